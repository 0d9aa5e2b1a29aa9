/*
 * Shows a hero's portrait or, for null, a blank. A click passes the icon itself to OnClick, so one
 * handler can serve many icons and read CharacterData from the sender.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Screens.Squad;

/// <summary>A bare portrait to click, or a blank while it has no hero.</summary>
public sealed class CharacterIcon : Component
{
    public required Button Button { get; init; }
    public required SceneObject NoneObj { get; init; }
    public required Image IconImage { get; init; }

    public Action<CharacterIcon>? OnClick { get; set; }
    public bool IsSelected { get; set; } = true;
    public CharacterStaticData? CharacterData { get; private set; }

    public void Init(CharacterStaticData? hero)
    {
        CharacterData = hero;
        NoneObj.SetActive(hero is null);
        IconImage.SceneObject.SetActive(hero is not null);
        IconImage.Sprite = hero?.CharacterUIStaticData.CardIcon;
    }

    public void Clear() => Init(null);

    /// <summary>
    /// Wired once, but OnClick is read at each click, so it can be set or replaced later. With no
    /// handler a click does nothing.
    /// </summary>
    protected override void OnFirstFrame() => Button.OnClick(() => OnClick?.Invoke(this)).AddTo(this);
}
