/*
 * Builds a battle's squad from the player's selection: it instantiates the prefab, creates the
 * heroes, and only then binds and sets up the squad and points the camera at it. When nobody can
 * be built it returns null, and the Squad property keeps its earlier value.
 */
using Fivefold.Game.Combat.Cameras;
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Combat.Squads;

public sealed class SquadFactory(
    Container container,
    IStaticDataService staticData,
    CharacterFactory characterFactory,
    CameraService cameraService,
    VibrationService vibrationService)
{
    /// <summary>The squad made last.</summary>
    public Squad? Squad { get; private set; }

    /// <summary>Heroes that can't be built are skipped; with nobody left there is no squad.</summary>
    public Squad? CreateSquad(IReadOnlyList<SelectedCharacterData> selection)
    {
        var squad = container.Instantiate(staticData.SquadStaticData.SquadPrefab);
        var characters = CreateCharacters(selection);
        if (characters.Count == 0)
        {
            // Nothing has been bound yet, so the container never holds the destroyed squad.
            squad.SceneObject.Destroy();
            return null;
        }

        container.BindInstance(squad);
        // Init must come before SetCharacters, which needs the formations.
        squad.Init(staticData.SquadStaticData.SquadFormations, vibrationService);
        squad.SetCharacters(characters);
        squad.InitBuffsSystem(staticData.BuffsStaticData, staticData.ClassesStaticData);
        cameraService.SetCameraTarget(squad.Transform);
        return Squad = squad;
    }

    private List<Character> CreateCharacters(IReadOnlyList<SelectedCharacterData> selection)
    {
        List<Character> characters = [];
        foreach (var entry in selection)
        {
            if (characters.Count == Squad.MaxSize)
                Log.Warning($"[SquadFactory] Skipping {entry.CharacterId}: the squad is full.");
            else if (characterFactory.CreateCharacter(entry.CharacterId, characters.Count) is { } character)
                characters.Add(character);
            else
                Log.Warning($"[SquadFactory] Skipping {entry.CharacterId}: not in the catalogue or not owned.");
        }
        return characters;
    }
}
