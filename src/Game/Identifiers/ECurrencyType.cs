/*
 * Lists the currencies, numbered by position from 0 to 4.
 */
namespace Fivefold.Game.Identifiers;

public enum ECurrencyType
{
    Soft,
    Hard,
    PolymerPlate,
    Battery,
    Ticket,
}
