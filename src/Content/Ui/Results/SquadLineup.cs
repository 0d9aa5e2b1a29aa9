using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Content.Ui.Results;

/// <summary>Poses the battle's heroes side by side each time it is shown, with the leader in the middle.</summary>
public sealed class SquadLineup : Component
{
    private SquadProvider? _squadProvider;
    private IStaticDataService? _staticData;

    /// <summary>The middle one first, then outwards in pairs.</summary>
    public required IReadOnlyList<Image> Figures { get; init; }

    /// <summary>How far to shift an even number of figures, of which none stands in the middle.</summary>
    public required float EvenShift { get; init; }

    public void Construct(SquadProvider squadProvider, IStaticDataService staticData) =>
        (_squadProvider, _staticData) = (squadProvider, staticData);

    protected override void OnEnabled()
    {
        if (_squadProvider is not { Initialized: true, Squad: var squad } || _staticData is null)
            return;

        var heroes = squad.CharactersInSquad.OrderBy(hero => hero != squad.CharacterSelector.ActiveCharacter).ToList();
        foreach (var (index, figure) in Figures.Index())
        {
            figure.Enabled = index < heroes.Count;
            if (figure.Enabled)
                figure.Sprite = _staticData.CharactersStaticData.CharactersData[heroes[index].Id].CharacterUIStaticData.FullSizeNoShadowIcon;
        }

        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = heroes.Count % 2 == 0 ? EvenShift : 0f };
    }
}
