namespace Fivefold.Game.Analytics.Zelkor.Shaping;

/// <summary>Converts the authored Hindi text of the label beside it.</summary>
public sealed class HindiGlyph : Component
{
    protected override void OnFirstFrame()
    {
        var label = SceneObject.Get<Label>();
        label.Text = UnicodeToKruti.Convert(label.Text);
    }
}
