/*
 * Builds the popups that explain a hero's weapon, element, class and skills, and the small
 * template for one effect of a skill. Titles, texts and pictures that depend on the hero are
 * created empty and handed to the popup's view. Emblem, Figure, Fact and Skill build the recurring
 * blocks. The skills popup nests further: it holds three panels with their own views, and a
 * controller in each panel creates SkillEffect objects in a scrolling list.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Kit.Looks;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Ui.Popups.HeroInfo;
using static Fivefold.Content.Ui.Hero.HeroWidgets;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hero;

/// <summary>The popups that explain a hero's weapon, element, class and skills.</summary>
public static class InfoPopups
{
    /// <summary>
    /// Magazine and reload have a fixed caption next to the number. The three facts below have only
    /// one label each, so the view also gets the terms with which to name them. The picture has no
    /// size of its own: its margins give it the well's width less 200 and a height of 350 - 40 =
    /// 310.
    /// </summary>
    public static readonly Template<WeaponInfoPopupView> Weapon = new("Ui/Popups/WeaponInfo", () => Popup(
            null,
            out var frame,
            Showcase(
                350f,
                Theme.Secondary,
                Icon(null, 0f, out var picture).Stretched(100f, 20f, 100f, 20f).Pulsing(1.03f, 1.6f),
                Ribbon(Tone.Primary, null, out var initials, out _).Pinned(Anchor.TopLeft, 22f, -22f)),
            Body(out var description),
            Row(Figure("ammo", out var magazine), Figure("reload", out var reload)).Spaced(12f),
            Column(Fact("Stats/attack", out var dps), Fact("Stats/range", out var range), Fact("Stats/crit-damage", out var knockBack))
                .Spaced(8f))
        .With(new WeaponInfoPopupView
        {
            CloseButton = frame.Close,
            NameLocalize = frame.Title,
            DescriptionLocalize = description,
            NameInitialsTmp = initials,
            MagazineSizeTmp = magazine,
            ReloadTimeTmp = reload,
            RangeTmp = range,
            KnockBackTmp = knockBack,
            DpsTmp = dps,
            WeaponImage = picture,
            RangeTerm = "stat.range.short",
            KnockBackTerm = "weapon-info.knock-back",
            DpsTerm = "weapon-info.dps",
        }));

    /// <summary>
    /// Two headings are in play: the frame's title takes the element title, and the large text
    /// under the emblem takes the info title. The view also gets the elements catalogue, which the
    /// class popup does without.
    /// </summary>
    public static readonly Template<ElementInfoPopupView> Element = new("Ui/Popups/ElementInfo", () =>
        Popup(null, out var frame, Emblem(out var icon), Text(Theme.Display.Sized(56f), out var code), Body(out var description))
            .With(new ElementInfoPopupView
            {
                CloseButton = frame.Close,
                ElementalUIStaticData = UiCatalogues.Elements,
                ElementIconImage = icon,
                ElementTitleLocalize = frame.Title,
                ElementInfoTitleLocalize = code,
                ElementInfoLocalize = description,
            }));

    /// <summary>
    /// The view gets no catalogue here, so the picture for the class icon has to reach it another
    /// way.
    /// </summary>
    public static readonly Template<ClassInfoPopupView> Class = new("Ui/Popups/ClassInfo", () =>
        Popup(null, out var frame, Emblem(out var icon), Body(out var description)).With(new ClassInfoPopupView
        {
            CloseButton = frame.Close,
            ClassIconImage = icon,
            ClassTitleLocalize = frame.Title,
            ClassInfoLocalize = description,
        }));

    /// <summary>
    /// The prefab for one entry in a skill's list. It stands above Skills because static fields are
    /// initialised in the order they are written, so it is set before anything in Skills can read
    /// it.
    /// </summary>
    public static readonly Template<SkillInfoDescriptionView> SkillEffect = new("Ui/SkillEffect", () => Column(
            Paragraph(null, Theme.Label.Sized(30f).Colored(Theme.Glow), out var target).Aligned(Anchor.Left),
            Paragraph(null, Theme.Body.Sized(32f) with { LineHeight = 1.2f }, out var effect).Aligned(Anchor.Left))
        .Spaced(0f)
        .With(new SkillInfoDescriptionView { MainDescrText = target, AdditionalDescrText = effect }));

    /// <summary>
    /// The heights limit how much of each description shows before it scrolls: 180, 220 and 270
    /// units, 670 in all. Raising one makes the whole popup taller.
    /// </summary>
    public static readonly Template<SkillsInfoPopupView> Skills = new("Ui/Popups/SkillsInfo", () => Popup(
            "hero.skills",
            out var frame,
            Skill(Tone.Go, 180f, out var passive),
            Skill(Tone.Secondary, 220f, out var active),
            Skill(Tone.Violet, 270f, out var ultimate))
        .With(new SkillsInfoPopupView
        {
            CloseButton = frame.Close,
            PassiveSkillView = passive,
            ActiveSkillView = active,
            UltimateSkillView = ultimate,
        }));

    /// <summary>
    /// The icon gently pulses from its normal size to 1.05 times that, within a well 320 high that
    /// leaves room around its 240 units.
    /// </summary>
    private static SceneObject Emblem(out Image icon) => Showcase(320f, Theme.Secondary, Icon(null, 240f, out icon).Pulsing(1.05f, 1.4f));

    /// <summary>
    /// One string serves for both icon and caption: "ammo" needs the picture Stats/ammo and the
    /// term stat.ammo.short.
    /// </summary>
    private static SceneObject Figure(string stat, out Label value) => Well(Row(
            Icon($"Stats/{stat}", 84f),
            Column(Text($"stat.{stat}.short", Theme.Caption), Text(Theme.Label.Sized(48f), out value)).Spaced(0f).Aligned(Anchor.Left)))
        .Padded(28f, 18f);

    /// <summary>
    /// Unlike Figure, this takes the icon's full path and adds no caption, so the one label has to
    /// carry both name and value.
    /// </summary>
    private static SceneObject Fact(string icon, out Label text) => ListRow(Icon(icon, 56f), Text(Theme.Label, out text)).Padded(28f, 12f);

    /// <summary>
    /// The list starts as an empty column, which the description controller fills from SkillEffect.
    /// effectsHeight is both the scroll area's initial height and the upper limit for FitToContent,
    /// so the two must stay equal. The spacer pushes the cooldown to the right edge, and the view
    /// gets the whole tag as well as its number, so that clock and number can be hidden together.
    /// </summary>
    private static SceneObject Skill(Tone tone, float effectsHeight, out SkillInfoPanelView view) => Well(
            Row(
                Icon(null, 140f, out var icon),
                Column(
                        Text(Theme.Title.Sized(46f), out var name).StretchedWide().Aligned(Anchor.Left),
                        Row(
                                Ribbon(tone, null, out var type, out _),
                                Text(Theme.Caption, out var number),
                                Spacer(),
                                Cost("Icons/clock", out _, out var cooldown).As(out var cooldownTag))
                            .Spaced(12f))
                    .Spaced(8f)),
            Divider(),
            Scroll(Column().Spaced(10f).Padded(8f, 0f, 16f, 0f), out var scroll).Tall(effectsHeight)
                .With(new FitToContent { Scroll = scroll, MaxHeight = effectsHeight })
                .With(new SkillInfoDesctiptionController { DescriptionScroll = scroll, DescriptionPrefab = SkillEffect }, out var effects))
        .Spaced(10f).Padded(20f)
        .With(
            new SkillInfoPanelView
            {
                SkillNumberText = number,
                SkillTypeText = type,
                SkillNameText = name,
                SkillIcon = icon,
                SkillCooldownText = cooldown,
                SkillCooldownGO = cooldownTag,
                DescriptionScrollController = effects,
            },
            out view);
}
