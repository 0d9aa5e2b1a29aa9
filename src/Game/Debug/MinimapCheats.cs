/*
 * Holds a chapter and level choice, counted from 1, and turns it into indexes counted from 0 when
 * the jump is made. Both setters clamp their value and then go through OnChanged, which fits the
 * level to the chapter and registers this container again. Construct has to run before the panel
 * reads any bound, since the bounds come from the static data.
 */
using System.ComponentModel;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Platform.Debugging;
using Component = Fivefold.Platform.Scenes.Component;

namespace Fivefold.Game.Debug;

/// <summary>The world map's debug options: a jump to any chapter and level, both counted from 1.</summary>
public sealed class MinimapCheats : Component, INotifyPropertyChanged
{
    private const string CategoryChapterSelect = "Load Chapter";

    private int _chapter = 1;
    private int _level = 1;
    private IStaticDataService _staticDataService = null!;
    private IProgressDataService _progressDataService = null!;
    private SceneLoaderService _sceneLoaderService = null!;

    public event PropertyChangedEventHandler? PropertyChanged;

    public int MaxChapter => Campaign.Chapters.Count;
    /// <summary>
    /// Chapter 3 asks for the level count at index 2, so this bound moves whenever the chapter
    /// does.
    /// </summary>
    public int MaxLevel => Campaign.GetLevelsCount(_chapter - 1);

    [DebugEntry(CategoryChapterSelect, Sort = 1, Min = 1, MaxFrom = nameof(MaxChapter))]
    public int Chapter
    {
        get => _chapter;
        set
        {
            _chapter = Math.Clamp(value, 1, MaxChapter);
            OnChanged(nameof(Chapter));
        }
    }

    [DebugEntry(CategoryChapterSelect, Sort = 2, Min = 1, MaxFrom = nameof(MaxLevel))]
    public int Level
    {
        get => _level;
        set
        {
            _level = Math.Clamp(value, 1, MaxLevel);
            OnChanged(nameof(Level));
        }
    }

    private ChaptersStaticData Campaign => _staticDataService.ChaptersStaticData;

    public void Construct(IStaticDataService staticDataService, IProgressDataService progressDataService, SceneLoaderService sceneLoaderService) =>
        (_staticDataService, _progressDataService, _sceneLoaderService) = (staticDataService, progressDataService, sceneLoaderService);

    [DebugEntry(CategoryChapterSelect, Sort = 3)]
    public void ChangeChapter()
    {
        if (!Engine.Current.Scenes.IsLoading)
            LoadMinimap(Chapter - 1, Level - 1);
    }

    protected override void OnFirstFrame() => DebugOptions.Current.AddContainer(this);

    protected override void OnDestroyed() => DebugOptions.Current.RemoveContainer(this);

    private void LoadMinimap(int chapterIndex, int levelIndex)
    {
        var levels = _progressDataService.LevelsProgress;
        levels.CurrentChapterIndex = chapterIndex;
        // From the last opened chapter on, the opened chapter and level are set as well; for an
        // earlier chapter only the current index changes and levelIndex goes unused.
        if (chapterIndex >= levels.LastOpenedChapterIndex)
            levels.SetupOpenedChapterAndLevel(chapterIndex, levelIndex, Campaign);
        _sceneLoaderService.Load(SceneNames.MiniMap);
    }

    private void OnChanged(string property)
    {
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(property));
        // Level 12 becomes 10 when the new chapter has ten levels. The field is written directly,
        // because the Level setter would call this method again without end. It has to happen
        // before the container is added again, so that value and bound agree.
        _level = Math.Min(_level, MaxLevel);

        // The panel reads bounds only when a container is added.
        DebugOptions.Current.RemoveContainer(this);
        DebugOptions.Current.AddContainer(this);
    }
}
