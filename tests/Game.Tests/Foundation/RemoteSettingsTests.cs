/*
 * Covers settings that start from local values and take over fetched ones, and the ready callbacks
 * of the backend service that the fetch is set up with. The local server can be switched between
 * unreachable and reachable, which lets a test fail the first fetches and then let a retry
 * through. Bindings are made and the SDK is initialised before the config service is spawned and
 * its Init called.
 */
using Fivefold.Game.Foundation.Remote;
using Fivefold.Platform.Services;

namespace Fivefold.Game.Tests.Foundation;

public sealed class RemoteSettingsTests
{
    [Fact]
    public void LocalValuesAnswerUntilARetriedFetchSucceeds()
    {
        using var game = new TestEngine();
        // The published number is 7 above 2 to the 32nd, so reading it as an int keeps the low 32
        // bits and gives 7.
        var server = new LocalRemoteConfig { IsReachable = false, Published = { ["tuned"] = (1L << 32) + 7, ["fixed"] = 9 } };
        var settings = new RemoteSettings
        {
            LocalProperties =
            [
                new() { Id = "tuned", SettingType = SettingType.Int, IntValue = 1 },
                new() { Id = "tuned", SettingType = SettingType.Int, IntValue = 2 },
                new() { Id = "fixed", SettingType = SettingType.Int, IntValue = 3, UseRemoteSettings = false },
                new() { Id = "unpublished", SettingType = SettingType.Float, FloatValue = 0.5f },
            ],
        };
        var backend = new FirebaseService(new LocalAppBackend());
        game.Container.Bind<RuntimeData>();
        game.Container.BindInstance(backend);
        game.Container.BindInstance(server).As<IRemoteConfig>();

        backend.InitializeSDK();
        game.Spawn(new FirebaseRemoteConfigService { RemoteSettings = settings }).Init();
        game.StepSeconds(4f);
        // Two local entries share this id and the first one answers.
        Assert.Equal(1, settings.GetInt("tuned"));

        server.IsReachable = true;
        // Init is not called again, so the service must retry by itself within these three
        // seconds.
        game.StepSeconds(3f);
        // The fixed setting stays at 3 although the server publishes 9, because its
        // UseRemoteSettings is false. An id that the server lacks keeps its local value.
        Assert.Equal((7, 3, 0.5f), (settings.GetInt("tuned"), settings.GetInt("fixed"), settings.GetFloat("unpublished")));

        Assert.Equal(0, settings.GetInt("absent"));
        game.ExpectError("Missing settings parametr absent");
    }

    [Fact]
    public void AReadyCallbackRunsOnceHoweverOftenItWasRegistered()
    {
        using var game = new TestEngine();
        var backend = new FirebaseService(new LocalAppBackend());
        var calls = 0;

        backend.RegisterOnReadyCallback(Count);
        backend.RegisterOnReadyCallback(Count);
        backend.InitializeSDK();
        game.StepUntil(() => backend.FirebaseReady);
        Assert.Equal(1, calls);

        // The backend is ready by now, so registering calls back at once, without a frame in
        // between.
        backend.RegisterOnReadyCallback(Count);
        Assert.Equal(2, calls);

        void Count(bool isReady) => calls++;
    }
}
