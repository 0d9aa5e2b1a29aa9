/*
 * Names axes by single bits, so X | Z is 5.
 */
namespace Fivefold.Game.Foundation.Helpers;

[Flags]
public enum EAxes { None = 0, X = 1, Y = 2, Z = 4 }
