/*
 * Builds the hero card as a scene object and hands its parts to the components that fill it at run
 * time. Card makes the whole: it calls Face for the portrait, badges and text, adds the ultimate
 * emblem, and attaches a CharacterView that holds the button and the look. Face can also be used
 * alone, by a caller that wants the picture without the button. Both turn the width into one
 * factor, unit, by which the measures of the design are multiplied.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Ui.Screens.Inventory;
using Fivefold.Game.Ui.Widgets;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Shared;

/// <summary>The card by which heroes are known in every menu. All of its parts scale with its width.</summary>
public static class HeroCards
{
    /// <summary>
    /// The measures below are written for this size, at which unit is 1.
    /// </summary>
    public static readonly Vector2 DesignSize = new(240f, 340f);

    /// <summary>
    /// Keeps the ratio of 240 to 340: a width of 120 gives 120 by 170.
    /// </summary>
    public static Vector2 SizeAt(float width) => DesignSize * (width / DesignSize.X);

    /// <summary>With the hero's ultimate stage; fill it with <see cref="CharacterView.Init"/>.</summary>
    public static SceneObject Card(out CharacterView view, float width = 240f)
    {
        var (size, unit) = (SizeAt(width), width / DesignSize.X);
        var stage = Icon(null, 0f, out var ultIcon).CenteredOn(Anchor.BottomRight, -34f * unit, 112f * unit);

        // The view gives the emblem its sprite's own size.
        stage.Transform.LocalScale = new Vector3(0.52f * unit);
        return Group(Face(width, out var look), stage).Named("Card").Sized(size.X, size.Y).Clickable(out var button).With(new CharacterView
        {
            Button = button,
            Look = look,
            UltIcon = ultIcon,
            Ult1 = new("Stages/1"),
            Ult2 = new("Stages/2"),
            Ult3 = new("Stages/3"),
        }, out view);
    }

    /// <summary>Fills its parent, which should be <see cref="SizeAt"/> the same width. The marks lie under its badges and text.</summary>
    public static SceneObject Face(float width, out HeroCardLook look, params SceneObject[] marks)
    {
        var unit = width / DesignSize.X;
        // The face is inset by 4 in its parent and the outline by -4 in the face, which brings the
        // outline back to the parent's edge. The class glow comes before the class icon at the
        // same centre, so the wider glow shows round it.
        var face = Picture("Rarities/panel-rare", out var panel).Named("Face").Stretched(4f).WithChildren(
            Picture(null, out var portrait).Covering().Aligned(Anchor.Top).Stretched(4f, 4f, 4f, 92f * unit),
            Picture("Ui/card-footer", out var footer).StretchedWide(4f, 4f).Tall(116f * unit).Pinned(Anchor.Bottom, 0f, 4f),
            Picture("Ui/outline", out var frame).Stretched(-4f),
            Group(marks),
            Icon(null, 68f * unit, out var element).CenteredOn(Anchor.TopLeft, 24f * unit, -26f * unit),
            Icon(null, 92f * unit, out var classGlow).CenteredOn(Anchor.TopLeft, 24f * unit, -88f * unit),
            Icon(null, 56f * unit, out var classIcon).CenteredOn(Anchor.TopLeft, 24f * unit, -88f * unit),
            Text(Theme.Heading.Sized(33f * unit), out var name).Sized(190f * unit, 40f * unit).Aligned(Anchor.Left)
                .Pinned(Anchor.BottomLeft, 20f * unit, 50f * unit),
            Text(Theme.Label.Sized(29f * unit).Colored(Theme.Gold), out var level).Pinned(Anchor.BottomLeft, 20f * unit, 16f * unit),
            Icon(null, 0f, out var weapon).Sized(84f * unit, 42f * unit).Tinted(Theme.Muted).Pinned(Anchor.BottomRight, -26f * unit, 13f * unit));
        // The chamfer, like the insets of 4, is a fixed measure that does not follow unit.
        portrait.Chamfer = footer.Chamfer = 26f;
        look = new HeroCardLook
        {
            IconImage = portrait,
            WeaponIcon = weapon,
            ElementalIcon = element,
            ClassIcon = classIcon,
            ClassIconGlow = classGlow,
            CardShadow = footer,
            RarePanel = panel,
            RareLineGlow = frame,
            NameLocalize = name,
            LevelText = level,
            ElementalUIStaticData = UiCatalogues.Elements,
        };
        return face;
    }
}
