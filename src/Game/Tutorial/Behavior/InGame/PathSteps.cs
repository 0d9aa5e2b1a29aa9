/*
 * Shows and hides the squad's straight guide line in battle. Both steps share the Path trace:
 * showing adds it with the line's Hide as its cleanup, and hiding removes it.
 */
using Fivefold.Game.Combat.Squads;

namespace Fivefold.Game.Tutorial.Behavior.InGame;

/// <summary>Draws a straight line from the squad to the target.</summary>
public sealed class ShowSquadMovementPath : TutorialStep
{
    private SquadProvider _squadProvider = null!;

    public void Construct(SquadProvider squadProvider) => _squadProvider = squadProvider;

    protected override void OnStart()
    {
        if (Target<Transform>() is not { } target)
            return;

        var line = _squadProvider.Squad.MoveDirectTrajectory;
        line.Show(target);
        // The cleanup is bound to this very line, so it doesn't depend on which squad the provider
        // returns later.
        Traces.Add(ETutorialTrace.Path, line.Hide);
    }
}

public sealed class HideSquadMovementPath : TutorialStep
{
    private SquadProvider _squadProvider = null!;

    public void Construct(SquadProvider squadProvider) => _squadProvider = squadProvider;

    protected override void OnStart()
    {
        _squadProvider.Squad.MoveDirectTrajectory.Hide();
        Traces.Remove(ETutorialTrace.Path);
    }
}
