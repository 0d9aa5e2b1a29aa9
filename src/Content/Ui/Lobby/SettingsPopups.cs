/*
 * Builds the settings popup and the popup for the player's name. Both start from Widgets.Popup,
 * whose PopupParts supply the close button, backdrop and panel, and attach their view to the
 * popup's root once the content has filled the out variables.
 */
using Fivefold.Content.Story;
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Kit.Looks;
using Fivefold.Game.Ui.Popups.Settings;
using Fivefold.Game.Ui.Widgets;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Lobby;

public static class SettingsPopups
{
    /// <summary>
    /// The CanvasGroup goes on the panel alone, so Visibility leaves the shaded backdrop out. The
    /// clip options keep the order given here: always, once, never.
    /// </summary>
    public static readonly Template<SettingsPopupView> Settings = new("Ui/Popups/Settings", () => Popup("settings.title", out var frame,
            Column(
                LabeledRow("Icons/sound", "settings.sound", Switch(out var sound)),
                LabeledRow("Icons/music", "settings.music", Switch(out var music)),
                LabeledRow("Icons/vibration", "settings.vibration", Switch(out var vibration)),
                LabeledRow("Icons/joystick", "settings.joystick", Switch(out var joystick)),
                LabeledRow("Icons/video", "settings.clips",
                    DropdownField(out var clips, "settings.clips.always", "settings.clips.once", "settings.clips.never").Wide(390f))).Spaced(14f),
            SecondaryButton("settings.privacy", out var privacy).Sized(640f, 116f),
            SecondaryButton("settings.terms", out var terms).Sized(640f, 116f))
        .With(new SettingsPopupView
        {
            Visibility = frame.Panel.SceneObject.Add(new CanvasGroup()),
            CloseButton = frame.Close,
            BackGroundCloseButton = frame.Backdrop,
            PrivacyButton = privacy,
            ConsentButton = terms,
            SoundButton = sound,
            MusicButton = music,
            VibrationButton = vibration,
            JoystickButton = joystick,
            UltimateAnimationModeDropdown = clips,
        }));

    /// <summary>
    /// The view wants a BgCloseButton, not a plain Button, so one is added to the backdrop's own
    /// object. The two sprites are the confirm button's looks for an active and an inactive state.
    /// </summary>
    public static readonly Template<SetNamePopupView> SetName = new("Ui/Popups/SetName", () => Popup("name.title", out var frame,
            Body("name.question"),
            StoryTemplates.NameField(out var field),
            PrimaryButton("ui.confirm", out var confirm))
        .With(new SetNamePopupView
        {
            InputField = field,
            ConfirmButton = confirm,
            CloseButton = frame.Close,
            BgCloseButton = frame.Backdrop.SceneObject.Add(new BgCloseButton()),
            ActiveButtonSprite = Theme.ButtonOf(Tone.Primary),
            InactiveButtonSprite = Theme.DisabledButton,
        }));

    /// <summary>
    /// A switch whose knob is moved by its view, unlike ToggleSwitch. The track lets the pointer
    /// through, so that clicks land on the outer group, which Clickable makes the button. Adjust
    /// comes after Clickable because it changes the ClickSound added there.
    /// </summary>
    private static SceneObject Switch(out ToggleButtonView view) =>
        Group(SwitchTrack(out var knob, out var offLine).With(new CanvasGroup { BlocksPointer = false })).Named("Switch").Sized(184f, 84f)
            .With(new ToggleButtonView { Slider = knob, OffLine = offLine }, out view)
            .Clickable(out _).Adjust<ClickSound>(sound => sound.SoundId = "ui_toggle");
}
