/*
 * Stores one unsigned balance per currency and maps ECurrencyType to the matching property for
 * reading and writing.
 */
namespace Fivefold.Game.Progress.Records;

/// <summary>The wallet. Change it through the currency service, which keeps the screens in step.</summary>
public sealed class CurrencyData
{
    public ulong Soft { get; set; }
    public ulong Hard { get; set; }
    public ulong PolymerPlate { get; set; }
    public ulong Battery { get; set; }
    public ulong Ticket { get; set; }

    /// <summary>
    /// CurrencyService.Init reads each enum value through here, so a new currency without its own
    /// arm throws at that point.
    /// </summary>
    public ulong GetAmount(ECurrencyType type) => type switch
    {
        ECurrencyType.Soft => Soft,
        ECurrencyType.Hard => Hard,
        ECurrencyType.PolymerPlate => PolymerPlate,
        ECurrencyType.Battery => Battery,
        ECurrencyType.Ticket => Ticket,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Each arm is an assignment whose value is discarded; the discard is what lets a switch
    /// expression stand as a statement.
    /// </summary>
    public void SetAmount(ECurrencyType type, ulong amount) => _ = type switch
    {
        ECurrencyType.Soft => Soft = amount,
        ECurrencyType.Hard => Hard = amount,
        ECurrencyType.PolymerPlate => PolymerPlate = amount,
        ECurrencyType.Battery => Battery = amount,
        ECurrencyType.Ticket => Ticket = amount,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
