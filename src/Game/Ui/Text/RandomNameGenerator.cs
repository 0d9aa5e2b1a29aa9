namespace Fivefold.Game.Ui.Text;

/// <summary>Fills the name input with a suggestion at each click of its button.</summary>
public sealed class RandomNameGenerator : Component
{
    public required TextInput InputField { get; init; }
    public required Button RandomButton { get; init; }
    public string[] RandomNames { get; init; } = ["Darong", "Nyra", "Kael", "Luma", "Ezric", "Tova", "Cairo", "Vira"];

    public void GenerateRandomName()
    {
        if (RandomNames.Length > 0)
            InputField.Text = RandomNames[Rng.Range(0, RandomNames.Length)];
    }

    protected override void OnCreated() => RandomButton.OnClick(GenerateRandomName).AddTo(this);
}
