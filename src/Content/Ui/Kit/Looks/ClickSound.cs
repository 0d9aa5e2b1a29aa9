using Fivefold.Platform.Audio;

namespace Fivefold.Content.Ui.Kit.Looks;

/// <summary>Sounds the clicks on the control beside it. It comes first on its object, since a click may deactivate that.</summary>
public sealed class ClickSound : Component, IClickHandler
{
    public string SoundId { get; set; } = "ui_click";

    public void OnClick(PointerEvent pointer)
    {
        if (SceneObject.Get<Control>().IsUsable)
            Engine.Current.Audio.Play(SoundId, bus: SoundBus.Sfx);
    }
}
