using Fivefold.Game.Progress;

namespace Fivefold.Game.Story.Conditions;

public abstract class NarrativeCondition : DataAsset
{
    protected IProgressDataService ProgressDataService { get; private set; } = null!;

    public void SetData(IProgressDataService progressDataService) => ProgressDataService = progressDataService;

    public abstract bool IsCondition();

    /// <summary>The condition in words, for the debug log.</summary>
    public abstract string GetDescription();

    /// <summary>Runs when a scene that this condition guards has completed.</summary>
    public virtual void UseCondition() { }
}
