/*
 * Checks the shared widgets as a player meets them: each test builds a small canvas, clicks at a
 * widget's centre on the screen and reads what changed. Going through the pointer also tests what
 * lies on top of what.
 */
using Fivefold.Content.Ui.Kit;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Game.Tests.Content;

public class KitTests
{
    [Fact]
    public void APopupIsModalAndItsButtonsSoundEvenAsTheyCloseIt()
    {
        using var game = new TestEngine();
        List<string> sounds = [];
        game.Engine.Audio.Played += sounds.Add;
        // Popups have to work while the game is paused, so the whole test runs with time stopped.
        Time.Scale = 0f;
        game.Spawn(Canvas.NewObject("Ui").WithChildren(
            BackButton(out var back),
            Popup("ui.confirm", out var frame, PrimaryButton("ui.ok", out var ok)).As(out var popup),
            Toast("ui.ok", out _).Stretched()));
        frame.Close.Clicked += () => popup.SetActive(false);
        ok.Interactable = false;
        game.StepSeconds(0.3f);

        Assert.False(game.Engine.Ui.Reaches(back.SceneObject));
        Assert.Equal(Theme.DisabledButton, ok.Image?.Sprite);
        game.Click(ok.RectTransform.WorldCenter);
        Assert.Empty(sounds);

        ok.Interactable = true;
        game.Click(frame.Close.RectTransform.WorldCenter);
        Assert.Equal(Theme.ButtonOf(Tone.Primary), ok.Image?.Sprite);
        // The handler hides the popup, and its button with it, during the click; the sound must
        // play all the same. The click on the disabled button added none.
        Assert.Equal(["ui_click"], sounds);
        Assert.True(game.Engine.Ui.Reaches(back.SceneObject));
    }

    [Fact]
    public void ADropdownAtTheScreensEdgeOpensUpwardsAndTakesOnlyThePlayersChoice()
    {
        using var game = new TestEngine();
        game.Spawn(Canvas.NewObject("Ui").WithChildren(DropdownField(out var dropdown, "ui.ok", "ui.on", "ui.off").Pinned(Anchor.Bottom)));
        List<int> choices = [];
        dropdown.ValueChanged += choices.Add;
        dropdown.SetValueWithoutNotify(1);

        game.Click(dropdown.RectTransform.WorldCenter);
        // A click elsewhere closes the list without choosing.
        game.Click(new Vector2(50f, 1800f));
        Assert.False(dropdown.IsOpen);

        game.Click(dropdown.RectTransform.WorldCenter);
        Assert.True(dropdown.Items[2].RectTransform.WorldCenter.Y > dropdown.RectTransform.WorldRect.Max.Y);
        game.Click(dropdown.Items[2].RectTransform.WorldCenter);
        // Neither the value set in code nor the closing click is reported, only the index the
        // player picked.
        Assert.Equal([2], choices);
        Assert.Equal("Off", dropdown.Caption.Text);
    }

    [Fact]
    public void ASwitchAnswersThePointer()
    {
        using var game = new TestEngine();
        game.Spawn(Canvas.NewObject("Ui").WithChildren(Column(ToggleSwitch(out var toggle))));

        game.Click(toggle.RectTransform.WorldCenter);

        Assert.True(toggle.Value);
    }
}
