/*
 * Builds the ground object for each of four battle settings. The public methods differ just in the
 * pattern's name and the two lists of models; Floor turns these into one ground and two scatters,
 * larger props and small litter.
 */
namespace Fivefold.Content.Grounds;

/// <summary>The chapters' endless battle grounds. Nothing on them collides, so the props are few and low.</summary>
public static class BattleGrounds
{
    public static SceneObject Depot() => Floor("depot",
        props: [DepotProps.Crate, DepotProps.Barrel, DepotProps.Rocks, DepotProps.Rocks, DepotProps.Cache, DepotProps.Wheelset],
        litter: [DepotProps.Agave, DepotProps.Agave, DepotProps.Pebbles]);

    /// <summary>
    /// The barrel is borrowed from the depot, so a change to it shows here too.
    /// </summary>
    public static SceneObject Harbour() => Floor("harbour",
        props: [HarbourProps.Bollard, HarbourProps.Buoy, HarbourProps.Pallet, HarbourProps.Anchor, HarbourProps.FishCrates, DepotProps.Barrel],
        litter: [HarbourProps.Rope, HarbourProps.Boards]);

    public static SceneObject Relay() => Floor("relay",
        props: [RelayProps.Crystals, RelayProps.Crystals, RelayProps.Boulders, RelayProps.Pine, RelayProps.Dish, RelayProps.Beacon],
        litter: [RelayProps.Shards]);

    public static SceneObject Foundry() => Floor("foundry",
        props: [FoundryProps.Crucible, FoundryProps.Ingots, FoundryProps.Cogs, FoundryProps.Spool, FoundryProps.Anvil, FoundryProps.Valve],
        litter: [FoundryProps.Clinker, FoundryProps.Nuts]);

    /// <summary>
    /// The layers have their own cell sizes and seeds, so that litter doesn't repeat the layout of
    /// the props. Props also keep a wider clear radius, 6 against 5.
    /// </summary>
    private static SceneObject Floor(string pattern, Model[] props, Model[] litter) => new SceneObject("Ground").With(
        new Ground { Pattern = pattern },
        new Scatter { Models = props, CellSize = 6.5f, Density = 0.55f, ClearRadius = 6f, Seed = 1 },
        new Scatter { Models = litter, CellSize = 5f, Density = 0.4f, ClearRadius = 5f, ShadowStrength = 0.45f, Seed = 2 });
}
