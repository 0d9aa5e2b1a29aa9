namespace Fivefold.Game.Ui.Text;

/// <summary>Code points, both ends included, in either order.</summary>
public readonly record struct UnicodeRange(int From, int To);

/// <summary>16-bit characters, both ends included, in either order.</summary>
public readonly record struct CharRange(char From, char To);
