/*
 * Gives each axis its own bit, which layouts test and mask separately.
 */
namespace Fivefold.Platform.Ui;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
