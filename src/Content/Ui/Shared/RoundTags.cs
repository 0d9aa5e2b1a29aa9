using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Ui.Widgets;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Shared;

/// <summary>The round's tag, and the news of a round just begun, for screens that stand where a round starts.</summary>
public static class RoundTags
{
    /// <summary>Fills its parent: the tag and the news place themselves in it.</summary>
    public static SceneObject Notice(Func<SceneObject, SceneObject> placeTag, Func<SceneObject, SceneObject>? placeNews = null)
    {
        var tag = placeTag(Ribbon(Tone.Secondary, null, out var label, out _));
        var news = placeNews?.Invoke(News());
        return Group(tag, news).Named("Round").With(new RoundNotice { Tag = tag, TagText = label, News = news });
    }

    public static SceneObject News() =>
        Column(Paragraph("round.news", Theme.Body.Sized(34f).Colored(Color.White), out _)).Named("RoundNews").Backed("Ui/panel-low")
            .Padded(44f, 28f, 44f, 36f).Wide(880f);
}
