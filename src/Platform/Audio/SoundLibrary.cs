using Fivefold.Platform.Audio.Synthesis;

namespace Fivefold.Platform.Audio;

/// <summary>Every sound by id. A file in Sounds/ holds recipes by id; a file in Music/ is the piece "music_" + its name.</summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, Sound> _sounds = [];

    public SoundLibrary(AssetStore assets)
    {
        foreach (var file in assets.ListFiles("Sounds", ".json"))
        {
            foreach (var (id, recipe) in assets.Load<Dictionary<string, Recipe>>(Path.ChangeExtension(file, null)))
            {
                if (!_sounds.TryAdd(id, recipe))
                    throw new AssetException(file, id, "another file defines this sound too");
            }
        }

        foreach (var file in assets.ListFiles("Music", ".json"))
            _sounds[$"music_{Path.GetFileNameWithoutExtension(file)}"] = assets.Load<Piece>(Path.ChangeExtension(file, null));
    }

    public IReadOnlyDictionary<string, Sound> All => _sounds;
}
