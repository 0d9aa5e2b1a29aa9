/*
 * Tests how screens and popups are shown, stacked and closed, along with the loading of view
 * configs and two small widgets. UsePlainViews replaces four catalogue entries with bare panels,
 * so the service can be tested without the shipped layouts; call it before showing any of the
 * four. Red stands for the lobby and the settings popup, Blue for the shop and the name popup, and
 * the tests tell them apart by panel type.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui;
using Fivefold.Game.Ui.Widgets;

namespace Fivefold.Game.Tests.Ui;

public sealed class UIServiceTests
{
    [Fact]
    public void OneScreenIsCurrentAndEachIsMadeOnce()
    {
        using var game = UsePlainViews(new TestGame());
        List<string> heard = [];
        game.Ui.OnScreenShowed += id => heard.Add($"+{id}");
        game.Ui.OnScreenClosed += id => heard.Add($"-{id}");

        game.Ui.ShowScreen(EScreenId.Lobby);
        var lobby = game.Find<Panel<Red>>();
        game.Ui.ShowScreen(EScreenId.Lobby);
        game.Ui.ShowScreen(EScreenId.Shop, ["offer"]);
        Assert.Equal("offer", game.Resolve<Blue>().ShownWith);
        game.Ui.ShowScreen(EScreenId.Lobby);

        // Showing the current screen again is heard as another showing, and both are matched by a
        // closing before the shop is heard. The view itself is reused, as the next check proves.
        Assert.Equal(["+Lobby", "+Lobby", "-Lobby", "-Lobby", "+Shop", "-Shop", "+Lobby"], heard);
        Assert.Same(lobby, game.Find<Panel<Red>>());
        Assert.Empty(game.FindAll<Panel<Blue>>());
    }

    [Fact]
    public void ThePopupOpenedLastIsOnTop()
    {
        using var game = UsePlainViews(new TestGame());
        // Hiding a popup that was never shown must do no harm, nor affect which popup is on top
        // later.
        game.Ui.HidePopup(EPopupId.Settings);
        game.Ui.ShowPopup(EPopupId.SetName);
        game.Ui.ShowPopup(EPopupId.Settings);
        game.Step();

        Assert.True(game.Engine.Ui.Reaches(game.Find<Panel<Red>>().SceneObject));
    }

    [Fact]
    public void ACloseCallbackRunsOnceAndMayReopenItsPopup()
    {
        using var game = UsePlainViews(new TestGame());
        List<string> heard = [];
        game.Ui.ShowPopup(EPopupId.Settings, () =>
        {
            heard.Add("first");
            game.Ui.ShowPopup(EPopupId.Settings, () => heard.Add("second"));
        });

        // The first hide runs "first", which opens the popup again with a new callback, and the
        // second hide runs that one. The third finds nothing left to run.
        for (var i = 0; i < 3; i++)
            game.Ui.HidePopup(EPopupId.Settings);
        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void AMisspeltClassIsReportedWithItsFile()
    {
        using var game = new TestGame();
        const string json = """{ "prefab": "Ui/CurrencyPanel", "viewModelType": "CurrencyPanelViewModel", "viewType": "CurrencyPanelView" }""";
        Assert.Equal("CurrencyPanelView", game.Engine.Assets.Parse<ViewCreationConfig>(json, "ui.json").ViewType.Name);

        // The replaced letters occur only in the view model's value, so the rest of the config
        // stays valid, as the parse above has shown.
        var error = Assert.Throws<AssetException>(() => game.Engine.Assets.Parse<ViewCreationConfig>(json.Replace("lViewM", "lVueM"), "ui.json"));
        Assert.Matches("ui.json.*CurrencyPanelVueModel", error.Message);
    }

    [Fact]
    public void ATickerWrapsEachItemBehindTheLast()
    {
        using var game = new TestEngine();
        SceneObject[] items = [.. new[] { 300f, -150f, 0f }.Select(x => RectTransform.NewObject().Sized(100, 20).CenteredOn(Anchor.Center, x, 0))];
        game.Spawn(RectTransform.NewObject().Sized(400, 20).WithChildren(items)
            .With(new LoopedUiScroller { Items = [.. items.Select(item => item.RectTransform)], Spacing = 10f }));

        game.StepSeconds(1.5f);
        // The items start with uneven gaps of 150 and 300. Once wrapped they stand 110 apart,
        // which is a width of 100 plus the spacing of 10, in the order third, first, second.
        Assert.Equal([-80, 30, -190], items.Select(item => Maths.RoundToInt(item.RectTransform.AnchoredPosition.X)));
    }

    [Fact]
    public void ALineSpansItsEndsAndLiesBehindThem()
    {
        using var game = new TestEngine();
        var from = RectTransform.NewObject().Sized(10, 10).CenteredOn(Anchor.Center, 30, -50);
        var to = RectTransform.NewObject().Sized(10, 10).CenteredOn(Anchor.Center, 30, 50);
        var line = RectTransform.NewObject().Sized(1, 8).With(new LineUI());
        // The root stands away from the centre, so a line placed in world coordinates instead of
        // the root's own would miss. The line is also added last, so index 0 proves that it was
        // moved.
        var root = game.Spawn(RectTransform.NewObject().Sized(400, 400).CenteredOn(Anchor.Center, -200, 100).WithChildren(from, to, line));

        line.Get<LineUI>().DrawLine(from.RectTransform, to.RectTransform, root.RectTransform);

        var placed = line.RectTransform;
        Assert.Equal((30f, 0f, 100f, 8f, 0), (placed.LocalPosition.X, placed.LocalPosition.Y, placed.Width, placed.Height, line.SiblingIndex));
        // The ends lie one above the other, so the line's long axis must be turned a quarter to
        // point straight up.
        Assert.True(Vector3.Distance(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, placed.LocalRotation)) < 1e-5f);
    }

    /// <summary>Puts bare panels in the place of two screens and two popups.</summary>
    internal static TestGame UsePlainViews(TestGame game)
    {
        var catalogue = game.Resolve<IStaticDataService>().UIStaticData;
        // One config serves both a screen and a popup, so a panel's type alone does not say which
        // of the two is open.
        catalogue.ScreenCreationConfigs[EScreenId.Lobby] = catalogue.PopupsCreationConfigs[EPopupId.Settings] = Config<Red>();
        catalogue.ScreenCreationConfigs[EScreenId.Shop] = catalogue.PopupsCreationConfigs[EPopupId.SetName] = Config<Blue>();
        return game;
    }

    /// <summary>
    /// The image blocks the pointer so that a test can ask which panel a click would reach.
    /// </summary>
    private static ViewCreationConfig Config<T>() where T : ViewModel =>
        new(new Template("Panel", () => RectTransform.NewObject().With(new Image { BlocksPointer = true }, new Panel<T>())), typeof(T),
            typeof(Panel<T>));

    private sealed class Panel<T> : View<T> where T : ViewModel;

    private sealed class Red : ViewModel;

    private sealed class Blue : ViewModel
    {
        private object? _parameter;

        public object? ShownWith { get; private set; }

        public override void SetParameters(object[] parameters) => _parameter = parameters[0];

        public override void Show()
        {
            // Recorded at the moment of showing, so a parameter that arrived only afterwards would
            // be missed.
            ShownWith = _parameter;
            base.Show();
        }
    }
}
