using System.Globalization;

namespace Fivefold.Game.Ui.Hud.Ultimates;

/// <summary>A bar that drains in game time. Hiding it ends the countdown.</summary>
public abstract class TimedStageBar : StageBar
{
    public required Label TimerText { get; init; }

    // By hundredths of a second. The digits change every frame, and later countdowns need no new strings.
    private readonly Dictionary<int, string> _texts = [];

    public void StartTimer(float seconds)
    {
        StopAllRoutines();
        StartRoutine(CountDown(seconds));
    }

    private IEnumerator<Wait?> CountDown(float seconds)
    {
        if (seconds <= 0f)
            yield break;

        for (var left = seconds; ; left = Interval.CountDown(left, Time.Delta))
        {
            TimerText.Text = TextOf(left);
            SetProgress(left / seconds);
            if (left <= 0f)
                yield break;
            yield return null;
        }
    }

    private string TextOf(float seconds)
    {
        var hundredths = Maths.RoundToInt(seconds * 100f);
        if (!_texts.TryGetValue(hundredths, out var text))
            _texts[hundredths] = text = (hundredths / 100f).ToString("00.00", CultureInfo.InvariantCulture);
        return text;
    }
}

public sealed class SecondUltBarView : TimedStageBar;

public sealed class ThirdUltBarView : TimedStageBar;
