/*
 * Turns the game's analytics calls into named events with parameters and passes them to an event
 * sink, holding them back until the Firebase service reports ready. The overrides only pick names
 * and values; Send then logs or buffers, depending on _isFirebaseReady. OnFirstFrame registers
 * OnFirebaseReady, which sets that flag and empties the buffer. Construct has to run before the
 * first frame and before any event is sent, since the service and the sink both come from it.
 */
using Fivefold.Game.Foundation.Remote;
using Fivefold.Platform.Services;

namespace Fivefold.Game.Analytics;

/// <summary>Sends every event. Those raised before the service is ready, and so before consent, wait in order.</summary>
public sealed class FirebaseAnalyticsController : AnalyticsController
{
    private readonly List<BufferEvent> _eventsBuffer = [];
    private FirebaseService _firebaseService = null!;
    private IEventSink _sink = null!;
    private bool _isFirebaseReady;

    public void Construct(FirebaseService firebaseService, IEventSink sink)
    {
        _firebaseService = firebaseService;
        _sink = sink;
    }

    public override void LevelStartEvent(int levelNumber, string levelName, int levelCount, int levelLoop) =>
        Send(Event_LevelStart,
            new(Prop_LevelNumber, levelNumber),
            new(Prop_LevelName, levelName),
            new(Prop_LevelCount, levelCount),
            new(Prop_LevelLoop, levelLoop));

    /// <summary>
    /// Repeats the four parameters of LevelStartEvent under the same names, so that a finish can be
    /// matched to its start, and adds the result and the duration in seconds.
    /// </summary>
    public override void LevelFinishEvent(int levelNumber, string levelName, int levelCount, int levelLoop, string result, int timeSec) =>
        Send(Event_LevelFinish,
            new(Prop_LevelNumber, levelNumber),
            new(Prop_LevelName, levelName),
            new(Prop_LevelCount, levelCount),
            new(Prop_LevelLoop, levelLoop),
            new(Prop_Result, result),
            new(Prop_Time, timeSec));

    public override void AccountLevelupEvent(int accountLevel, int levelNumber) =>
        Send(Event_LevelUp, new(Prop_Level, accountLevel), new(Prop_LevelNumber, levelNumber));

    public override void TutorialEvent(string tutorialId, string step) =>
        Send(Event_Tutorial, new(Prop_TutorialId, tutorialId), new(Prop_Step, step));

    public override void TechnicalEvent(string stepName, int firstStart) =>
        Send(Event_Technical, new(Prop_StepName, stepName), new(Prop_FirstStart, firstStart));

    public override void ErrorsEvent(string type, string place, string errorName) =>
        Send(Event_Errors, new(Prop_Type, type), new(Prop_Place, place), new(Prop_ErrorName, errorName));

    public override void NarrativeSceneEvent(string narrativeSceneId, int time) =>
        Send(Event_NarrativeScene, new(Prop_SceneId, narrativeSceneId), new(Prop_Time, time));

    public override void CharacterUsedEvent(int characterId, int levelNumber) =>
        Send(Event_CharacterUsed, new(Prop_CharacterId, characterId), new(Prop_LevelNumber, levelNumber));

    public override void CharacterUpgradeEvent(int characterId, int upgradeLevel) =>
        Send(Event_CharacterUpgrade, new(Prop_CharacterId, characterId), new(Prop_UpgradeLevel, upgradeLevel));

    public override void CharacterResetEvent(int characterId, int resetLevel) =>
        Send(Event_CharacterReset, new(Prop_CharacterId, characterId), new(Prop_ResetLevel, resetLevel));

    public override void ItemEquipped(int characterId, string itemId) =>
        Send(Event_ItemEquipped, new(Prop_CharacterId, characterId), new(Prop_ItemId, itemId));

    public override void LimitBreakActivatedEvent(int characterId, int starsAfter) =>
        Send(Event_LimitBreakActivated, new(Prop_CharacterId, characterId), new(Prop_StarsAfter, starsAfter));

    /// <summary>
    /// The retry flag goes out as a number: true becomes 1 and false becomes 0.
    /// </summary>
    public override void RecruitButtonPressedEvent(string recruitType, string currencyType, string recruitResult, bool isRetry) =>
        Send(Event_RecruitButtonPressed,
            new(Prop_RecruitType, recruitType),
            new(Prop_CurrencyType, currencyType),
            new(Prop_RecruitResult, recruitResult),
            new(Prop_RetryPressed, isRetry ? 1 : 0));

    /// <summary>
    /// With a single parameter the type has to be spelled out: a bare new(...) would be taken for
    /// the params array itself and not compile.
    /// </summary>
    public override void RecruitRetryPressedEvent(string recruitType) =>
        Send(Event_RecruitRetryPressed, new EventParameter(Prop_RecruitType, recruitType));

    public override void ChapterStartedEvent(int chapterNumber) =>
        Send(Event_ChapterStarted, new EventParameter(Prop_ChapterNumber, chapterNumber));

    public override void ChapterCompleteEvent(int chapterNumber, int lootCount) =>
        Send(Event_ChapterComplete, new(Prop_ChapterNumber, chapterNumber), new(Prop_Loot, lootCount));

    protected override void OnFirstFrame() => _firebaseService.RegisterOnReadyCallback(OnFirebaseReady);

    /// <summary>
    /// The parameters are built by the caller before the flag is checked, so a buffered event keeps
    /// the values it had when it was raised, however late it is sent.
    /// </summary>
    private void Send(string eventName, params EventParameter[] parameters)
    {
        if (_isFirebaseReady)
            _sink.LogEvent(eventName, parameters);
        else
            _eventsBuffer.Add(new BufferEvent(eventName, parameters));
    }

    /// <summary>
    /// A report of false leaves the buffer untouched, and later events keep joining it behind the
    /// earlier ones.
    /// </summary>
    private void OnFirebaseReady(bool isReady)
    {
        // Set before the buffer is replayed: an event raised during the loop then goes straight to
        // the sink instead of changing the list while it is enumerated, which would throw.
        _isFirebaseReady = isReady;
        if (isReady)
        {
            foreach (var (eventName, parameters) in _eventsBuffer)
                _sink.LogEvent(eventName, parameters);
            // Without this, a second ready report would send the same events again.
            _eventsBuffer.Clear();
        }
        Log.Info($"[FirebaseAnalyticsController::OnFirebaseReady] FirebaseAnalytics ready. {isReady}");
    }

    private readonly record struct BufferEvent(string EventName, EventParameter[] Parameters);
}
