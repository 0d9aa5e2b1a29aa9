/*
 * Lists the ten heroes, tying each id to a name, a body and a gun. Rigged wraps a model's build
 * step with the one shared skeleton, which is what lets the same clips and animator drive every
 * body. HeroTemplates turns each entry into a hero that can fight.
 */
using Fivefold.Content.Heroes.Models;
using Fivefold.Content.Weapons;

namespace Fivefold.Content.Heroes;

/// <summary>A hero's figure on <see cref="HeroRig.Skeleton"/>, and the gun that belongs at <see cref="HeroRig.Grip"/>.</summary>
public sealed record HeroLook(ECharacterId Id, string Name, Model Body, GunLook Gun)
{
    /// <summary>
    /// HeroTemplates names its templates "Heroes/" plus the Name, so renaming a hero here also
    /// changes the name of its template.
    /// </summary>
    public static readonly IReadOnlyList<HeroLook> All =
    [
        new(ECharacterId.Character_1, "Brenna", Rigged(BrennaModel.Build), GunLooks.Cinder),
        new(ECharacterId.Character_2, "Odran", Rigged(OdranModel.Build), GunLooks.Rockfall),
        new(ECharacterId.Character_3, "Isaye", Rigged(IsayeModel.Build), GunLooks.Ripple),
        new(ECharacterId.Character_4, "Tekko", Rigged(TekkoModel.Build), GunLooks.Thunderclap),
        new(ECharacterId.Character_5, "Sefa", Rigged(SefaModel.Build), GunLooks.Whisper),
        new(ECharacterId.Character_6, "Dagna", Rigged(DagnaModel.Build), GunLooks.Slagspitter),
        new(ECharacterId.Character_7, "Pim", Rigged(PimModel.Build), GunLooks.Seedling),
        new(ECharacterId.Character_8, "Corvin", Rigged(CorvinModel.Build), GunLooks.Longshore),
        new(ECharacterId.Character_9, "Juno", Rigged(JunoModel.Build), GunLooks.Dynamo),
        new(ECharacterId.Character_10, "Wren", Rigged(WrenModel.Build), GunLooks.Tailwind),
    ];

    /// <summary>
    /// Body parts attach to bones by name, so a build step may use only the names that this
    /// skeleton has.
    /// </summary>
    private static Model Rigged(Action<MeshBuilder> build) => new(HeroRig.Skeleton, build);
}
