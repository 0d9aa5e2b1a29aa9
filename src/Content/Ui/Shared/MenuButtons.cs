using Fivefold.Game.Ui.Widgets;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Shared;

/// <summary>Pieces that work by themselves on any screen.</summary>
public static class MenuButtons
{
    public static SceneObject Settings() => IconButton("Icons/settings", out var button).With(new SettingsButtonView { Button = button });

    /// <summary>Opens the chart of the elements.</summary>
    public static SceneObject BonusDamage() =>
        IconButton("Brand/emblem", out var button).With(new ShowPopupButtonView(EPopupId.BonusDamage) { Button = button });

    /// <summary>"2-3" and the term: of the next level to play, or of the last one won.</summary>
    public static SceneObject LevelTitle(string term, TextStyle style, bool lastCompleted = false) =>
        Text(style, out var label).With(new LevelTitleView
        {
            Tmp = label,
            Term = term,
            ShowLastCompletedChapter = lastCompleted,
            ShowLastCompletedLevel = lastCompleted,
        });
}
