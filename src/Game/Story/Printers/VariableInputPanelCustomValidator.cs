using Fivefold.Platform.Story.Staging;

namespace Fivefold.Game.Story.Printers;

/// <summary>Keeps the validator that its field was authored with.</summary>
public sealed class VariableInputPanelCustomValidator : VariableInputPanel
{
    protected override void SetInputValidation() { }
}
