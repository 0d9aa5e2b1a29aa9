/*
 * Moves items between the inventory and the heroes' slots, and sums the bonuses of what is worn.
 * Construct must come before Init, and the progress record must be loaded by then. The saved
 * inventory is the truth; the lists by slot are a snapshot for the screens, which only
 * UpdateItemsList rebuilds, so call it after adding, removing or equipping.
 */
using System.Diagnostics.CodeAnalysis;
using Fivefold.Game.Analytics;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress;

/// <summary>The item inventory and what heroes wear. A saved item that the catalogue lacks is kept, unseen and without a bonus.</summary>
public sealed class ItemsService
{
    /// <summary>
    /// One list per slot, made up front and only cleared later, so a lookup by a defined slot finds
    /// a list even when it is empty.
    /// </summary>
    private readonly Dictionary<EItemSlotType, List<ItemModel>> _itemModels =
        Enum.GetValues<EItemSlotType>().ToDictionary(slot => slot, _ => new List<ItemModel>());

    /// <summary>
    /// Lasts as long as the service, because stats are computed repeatedly and would otherwise log
    /// the same id each time.
    /// </summary>
    private readonly HashSet<string?> _reportedUnknownIds = [];
    private IProgressDataService _progressDataService = null!;
    private IStaticDataService _staticDataService = null!;
    private AnalyticsService _analyticsService = null!;

    public ItemsInventoryData ItemsData => _progressDataService.Items;
    public ItemsStaticData ItemsStaticData => _staticDataService.ItemsStaticData;

    public void Construct(IProgressDataService progressDataService, IStaticDataService staticDataService, AnalyticsService analyticsService)
    {
        _progressDataService = progressDataService;
        _staticDataService = staticDataService;
        _analyticsService = analyticsService;
    }

    public void Init() => UpdateItemsList();

    /// <summary>Rebuilds the lists behind <see cref="GetItemsByFilter"/> from the inventory.</summary>
    public void UpdateItemsList()
    {
        foreach (var models in _itemModels.Values)
            models.Clear();
        // Models are created anew, so any selection marked on the old ones is lost.
        foreach (var stack in ItemsData.Items)
        {
            if (ItemsStaticData.GetItem(stack.Id) is { } item)
                _itemModels[item.Slot].Add(new ItemModel(stack.Amount, item, isSelected: false, isEquipped: false));
        }
    }

    /// <summary>
    /// The returned list is new, but its models are the ones held here.
    /// </summary>
    public List<ItemModel> GetItemsByFilter(EItemSlotType slot, EClass heroClass) =>
        _itemModels[slot].FindAll(model => model.Data.Class == heroClass);

    /// <summary>Null for an empty slot.</summary>
    public ItemModel? GetEquipItem(EItemSlotType slot, CharacterModel? hero) =>
        hero?.CharacterProgressData.ItemsData.GetValueOrDefault(slot) is { } worn && FindOrWarn(worn.Id) is { } item
            ? new ItemModel(worn.Amount, item, isSelected: false, isEquipped: true)
            : null;

    /// <summary>Swaps one of the item from the inventory with what the hero wears. Without one in the inventory nothing happens.</summary>
    public void EquipItemToCharacter(ItemModel selected, CharacterModel? hero)
    {
        var item = selected.Data;
        // Taking the item out comes first and doubles as the check: if the inventory has none, the
        // hero's slot is still untouched.
        if (hero is null || RemoveItem(item.Id, 1) is null)
            return;

        var slots = hero.CharacterProgressData.ItemsData;
        if (slots.GetValueOrDefault(item.Slot) is { } worn)
            Stack(worn.Id, 1);
        // A fresh record, not the stack that RemoveItem returned: that one may still be in the
        // inventory with the rest of its amount.
        slots[item.Slot] = new ItemData { Id = item.Id, Amount = 1 };
        _analyticsService.ItemEquipped(hero.Config, item.Id);
    }

    /// <summary>Fills each empty slot with the first item that the hero can wear there.</summary>
    public void AutoEquip(CharacterModel? hero)
    {
        UpdateItemsList();
        if (hero is null)
            return;

        var heroClass = hero.Config.CharacterBaseStats.Class;
        // Loops over a copy, as equipping writes to the same dictionary. The lists aren't rebuilt
        // between slots; each slot has its own list, so an item taken for one can't be picked
        // again for another.
        foreach (var (slot, worn) in hero.CharacterProgressData.ItemsData.ToArray())
        {
            if (worn is null && _itemModels.GetValueOrDefault(slot)?.Find(model => model.Data.Class == heroClass) is { } first)
                EquipItemToCharacter(first, hero);
        }
    }

    public void UnequipAll(CharacterModel? hero)
    {
        if (hero is null)
            return;

        var slots = hero.CharacterProgressData.ItemsData;
        foreach (var (slot, worn) in slots.ToArray())
        {
            // Goes through Stack rather than AddItem, so that a worn item unknown to the catalogue
            // returns to the inventory instead of vanishing.
            if (worn is not null)
                Stack(worn.Id, 1);
            // The key stays with a null value, because AutoEquip finds empty slots by walking the
            // entries.
            slots[slot] = null;
        }
    }

    /// <summary>Ignores an id that the catalogue lacks.</summary>
    public void AddItem(string id, int amount)
    {
        if (ItemsStaticData.GetItem(id) is not null)
            Stack(id, amount);
    }

    /// <summary>Gives the stack that it took from, or null if there is none.</summary>
    public ItemData? RemoveItem(string id, int amount)
    {
        if (ItemsData.GetItem(id) is not { } stack)
            return null;

        // Asking for too much takes what there is: 5 from a stack of 3 removes the stack and
        // returns it with Amount still 3, while 2 from a stack of 5 leaves 3.
        if (amount < stack.Amount)
            stack.Amount -= amount;
        else
            ItemsData.RemoveItem(stack);
        return stack;
    }

    /// <summary>
    /// Null only for a null hero; one who wears nothing gets a bonus built from no items.
    /// </summary>
    [return: NotNullIfNotNull(nameof(characterData))]
    public LevelStats? GetStatsByEquipItems(CharacterData? characterData)
    {
        if (characterData is null)
            return null;

        var bonus = new LevelStats();
        foreach (var worn in characterData.ItemsData.Values)
        {
            if (worn is not null && FindOrWarn(worn.Id) is { } item)
                bonus = LevelStats.Sum(bonus, new LevelStats { HP = item.HP, Attack = item.Attack, Defence = item.Defence });
        }
        return bonus;
    }

    /// <summary>The catalogue's item; an unknown id is reported once.</summary>
    internal ItemStaticData? FindOrWarn(string? id)
    {
        var item = ItemsStaticData.GetItem(id);
        // Add returns false for an id already in the set, which limits the warning to the first
        // time.
        if (item is null && _reportedUnknownIds.Add(id))
            Log.Warning($"[ItemsService] The catalogue has no item \"{id}\".");
        return item;
    }

    /// <summary>
    /// Merges by id, which keeps one stack per item, and doesn't consult the catalogue; callers
    /// that must reject unknown ids check beforehand.
    /// </summary>
    private void Stack(string? id, int amount)
    {
        if (ItemsData.GetItem(id) is { } stack)
            stack.Amount += amount;
        else
            ItemsData.AddItem(new ItemData { Id = id, Amount = amount });
    }
}
