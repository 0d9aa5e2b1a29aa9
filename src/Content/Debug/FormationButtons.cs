using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Debug;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Debug;

public static class FormationButtons
{
    /// <summary>A column at the left edge of a battle, over the stick and under the screens; null unless this is a debug run.</summary>
    public static SceneObject? Build()
    {
        if (!Engine.Current.App.IsDebug)
            return null;

        var column = Column(Icon("Icons/squad", 64f)).Spaced(8f).Hugging().Pinned(Anchor.Left, 16f, 330f);
        List<Button> buttons = [];
        for (var size = 1; size <= Squad.MaxSize; size++)
        {
            column.WithChildren(SquareButton(Tone.Dark, out var button, Literal($"{size}", Theme.Value)).Sized(72f, 76f));
            buttons.Add(button);
        }
        return Canvas.NewObject("Formations", CanvasOrder.Game - 1).WithChildren(column).With(new SquadFormationsUI { FormationButtons = buttons });
    }
}
