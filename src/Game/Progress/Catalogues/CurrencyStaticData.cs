namespace Fivefold.Game.Progress.Catalogues;

public sealed class CurrencyStaticData : DataAsset
{
    public Dictionary<ECurrencyType, CurrencyData> CurrencyUIData { get; init; } = [];

    /// <summary>The hard currency charged for each recruit ticket that the player lacks.</summary>
    public int TicketToHardRate { get; init; } = 300;
}

/// <summary>How a currency is shown. The player's balances are the saved record of the same name.</summary>
public sealed class CurrencyData
{
    /// <summary>A term.</summary>
    public required string Name { get; init; }

    /// <summary>The term for one of it, where that differs from <see cref="Name"/>.</summary>
    public string UnitName { get => field ?? Name; init; }

    public required Sprite Icon { get; init; }
}
