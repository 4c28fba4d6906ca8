/*
 * Holds coins, gems, crops, seeds, fertilizer and cosmetics in public fields, with methods that
 * change the counts under shared rules. Currency, crop and seed changes go through TryAdd or
 * TryTake, which refuse an unknown type, an overflow or a shortfall before touching anything;
 * fertilizer, a plain number, makes its own checks. A change that succeeds ends in SaveAndRaise
 * or, for currency, in UpdateCurrency, which request a save and tell the listeners.
 * MendEmptyShelves stands apart: it repairs the cosmetic collections and neither saves nor
 * announces.
 */
using System.Text.Json.Serialization;
using static Hoofwick.Game.Stable.CosmeticAsset;

namespace Hoofwick.Game.Player;

/// <summary>
/// Everything that the player holds. Each change of a balance or a count is saved and announced. A stored inventory is read
/// over a new one, so whatever the text lacks keeps its start value.
/// </summary>
[JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
public sealed partial class UserInventory
{
    public const int MAX_CROPSEEDS_AMOUNT = 999;
    public const int MAX_COINS_AMOUNT = 1_000_000;
    public const int START_COIN_AMOUNT = 100;
    public const int START_GEM_AMOUNT = 10;

    /// <summary>A single grant of more gems than this is reported as suspicious.</summary>
    public const int MAX_AVAILABLE_GEMS_INONEBUY = 200;

    private const string OverflowMessage = "overflow exception raised (overflow or underflow)";

    public Dictionary<CurrencyType, int> Currencies = new()
    {
        [CurrencyType.Soft] = START_COIN_AMOUNT,
        [CurrencyType.Premium] = START_GEM_AMOUNT,
    };

    /// <summary>
    /// NoCrops supplies an entry for each crop type, since IsKnown refuses a type without one; the
    /// initializer then overwrites the few that start above 0.
    /// </summary>
    public Dictionary<CropType, int> OwnedCrops = new(NoCrops()) { [CropType.Apple] = 1 };
    public Dictionary<CropType, int> OwnedSeeds = new(NoCrops()) { [CropType.Sugar] = 2, [CropType.Carrot] = 2, [CropType.Hay] = 2 };
    public int OwnedFertilizer = 1;

    /// <summary>By type, and then by the cosmetic's name.</summary>
    public Dictionary<CosmeticType, Dictionary<string, List<HorseCosmeticAssetModel>>> OwnedHorseCosmetics =
        OneForEachType<Dictionary<string, List<HorseCosmeticAssetModel>>>();

    public Dictionary<CosmeticType, List<WorldCosmeticAssetModel>> OwnedWorldCosmetics =
        OneForEachType<List<WorldCosmeticAssetModel>>();

    /// <summary>By the cosmetic's name.</summary>
    public Dictionary<string, List<InteriorDecorationCosmeticAssetModel>> OwnedInteriorCosmetics = [];

    public delegate void OnCurrencyChangedDelegate(CurrencyType type, int newAmount);

    public event OnCurrencyChangedDelegate? OnCurrencyChanged;
    public event Action? OnCropInventoryChanged;
    public event Action? OnSeedInventoryChanged;
    public event Action? OnFertilizerInventoryChanged;

    public int GetSoftCurrency() => Currencies[CurrencyType.Soft];

    public int GetPremiumCurrency() => Currencies[CurrencyType.Premium];

    public int GetInventoryAmountOfCropType(CropType cropType) => OwnedCrops[cropType];

    public int GetInventoryAmountOfSeedType(CropType seedType) => OwnedSeeds[seedType];

    /// <summary>
    /// A grant of 0 or less does nothing. One that would pass int.MaxValue is refused whole instead
    /// of being cut to the coin limit.
    /// </summary>
    public void AddCurrency(CurrencyType type, int amount)
    {
        if (!TryAdd(Currencies, type, amount, "currency"))
            return;

        // Judges the single grant and not the balance: 200 gems go unreported, 201 are reported,
        // and they stay in the balance either way.
        if (type == CurrencyType.Premium && amount > MAX_AVAILABLE_GEMS_INONEBUY)
            FAHelper.EventWithCommon(FAConstants.Events.Economy.GemCheat, ("type", "Gems"), ("amount", amount));
        // With 999,950 coins, a grant of 100 makes 1,000,050, which is cut to 1,000,000, and the
        // event is sent. Reaching the limit exactly sends nothing.
        if (type == CurrencyType.Soft && Currencies[type] > MAX_COINS_AMOUNT)
        {
            Currencies[type] = MAX_COINS_AMOUNT;
            FAHelper.EventWithCommon(FAConstants.Events.Economy.CoinLimitHit, ("type", "Coins"));
        }

        UpdateCurrency(type);
    }

    /// <summary>True when it was spent. A cost of 0 can always be paid.</summary>
    public bool TrySpendCurrency(CurrencyType type, int cost)
    {
        // TryTake does not check the sign, and a negative cost would raise the balance, so it is
        // turned away here. A cost of 0 goes through and still announces and saves.
        if (cost < 0 || !TryTake(Currencies, type, cost, "currency"))
            return false;

        UpdateCurrency(type);
        return true;
    }

    /// <summary>Announces both balances, so that a new counter can fill itself.</summary>
    public void TriggerCurrencyUpdate()
    {
        UpdateCurrency(CurrencyType.Soft);
        UpdateCurrency(CurrencyType.Premium);
    }

    public void AddCrops(CropType type, int amount) => Stock(OwnedCrops, type, amount, "crop", OnCropInventoryChanged);

    public void AddSeeds(CropType type, int amount) => Stock(OwnedSeeds, type, amount, "seed", OnSeedInventoryChanged);

    public bool TryRemoveCropTypeAmountFromInventory(CropType cropType, int cost) =>
        TryUnstock(OwnedCrops, cropType, cost, "crop", OnCropInventoryChanged);

    public bool TryRemoveSeedTypeAmountFromInventory(CropType seedType, int cost) =>
        TryUnstock(OwnedSeeds, seedType, cost, "seed", OnSeedInventoryChanged);

    /// <summary>
    /// Only the range of int limits fertilizer; MAX_CROPSEEDS_AMOUNT is not applied.
    /// </summary>
    public void AddFertilizer(int amount)
    {
        if (amount <= 0)
            return;

        if (Overflows(OwnedFertilizer, amount))
        {
            Log.Error($"{OverflowMessage} adding fertilizer");
            return;
        }

        OwnedFertilizer += amount;
        SaveAndRaise(OnFertilizerInventoryChanged);
    }

    public bool TryRemoveFertilizer(int amount)
    {
        if (amount <= 0 || amount > OwnedFertilizer)
            return false;

        OwnedFertilizer -= amount;
        SaveAndRaise(OnFertilizerInventoryChanged);
        return true;
    }

    /// <summary>
    /// Every crop goes to 0, the apple of a new player included. The dictionary is replaced, so a
    /// reference taken earlier no longer shows the inventory.
    /// </summary>
    public void ResetCropInventory()
    {
        OwnedCrops = NoCrops();
        SaveAndRaise(OnCropInventoryChanged);
    }

    public void ResetSeedInventory()
    {
        OwnedSeeds = NoCrops();
        SaveAndRaise(OnSeedInventoryChanged);
    }

    /// <summary>
    /// Puts back an empty shelf for each type of cosmetic that a damaged save left without one, or with nothing in its place,
    /// and takes out empty lists of copies; gives how many were mended.
    /// </summary>
    public int MendEmptyShelves()
    {
        var mended = 0;
        foreach (var type in Enum.GetValues<CosmeticType>())
        {
            // GetValueOrDefault gives null for a missing key and for a null value alike. Both
            // shelves must be in place before the count below indexes them.
            if (OwnedHorseCosmetics.GetValueOrDefault(type) is null)
                (OwnedHorseCosmetics[type], mended) = ([], mended + 1);
            if (OwnedWorldCosmetics.GetValueOrDefault(type) is null)
                (OwnedWorldCosmetics[type], mended) = ([], mended + 1);
            mended += DropEmpty(OwnedHorseCosmetics[type]) + OwnedWorldCosmetics[type].RemoveAll(copy => copy is null);
        }

        return mended + DropEmpty(OwnedInteriorCosmetics);
    }

    private static int DropEmpty<T>(Dictionary<string, List<T>> byName)
    {
        // Null lists go first, because the sum below calls RemoveAll on each list left. With "a"
        // null and "b" holding one copy and one null, the result is 1 + 1 = 2 and "b" keeps its
        // copy. A list without copies stays under its name.
        var empty = byName.Where(entry => entry.Value is null).Select(entry => entry.Key).ToList();
        empty.ForEach(name => byName.Remove(name));
        return empty.Count + byName.Values.Sum(copies => copies.RemoveAll(copy => copy is null));
    }

    private static Dictionary<CropType, int> NoCrops() => Enum.GetValues<CropType>().ToDictionary(type => type, _ => 0);

    private static Dictionary<CosmeticType, T> OneForEachType<T>()
        where T : new() => Enum.GetValues<CosmeticType>().ToDictionary(type => type, _ => new T());

    private static void Stock(Dictionary<CropType, int> counts, CropType type, int amount, string kind, Action? changed)
    {
        if (!TryAdd(counts, type, amount, kind))
            return;

        // 990 carrots plus 20 make 1010, which is stored as 999; the surplus is dropped without a
        // log. Stock that is already full still saves and raises.
        counts[type] = Math.Min(counts[type], MAX_CROPSEEDS_AMOUNT);
        SaveAndRaise(changed);
    }

    private static bool TryUnstock(Dictionary<CropType, int> counts, CropType type, int cost, string kind, Action? changed)
    {
        if (cost <= 0 || !TryTake(counts, type, cost, kind))
            return false;

        SaveAndRaise(changed);
        return true;
    }

    private static bool TryAdd<T>(Dictionary<T, int> counts, T type, int amount, string kind)
        where T : notnull
    {
        if (amount <= 0 || !IsKnown(counts, type, kind))
            return false;

        if (Overflows(counts[type], amount))
        {
            Log.Error(OverflowMessage);
            return false;
        }

        counts[type] += amount;
        return true;
    }

    /// <summary>
    /// A cost above the count changes nothing, so taking cannot leave a negative count. Callers
    /// must rule out a negative cost first.
    /// </summary>
    private static bool TryTake<T>(Dictionary<T, int> counts, T type, int cost, string kind)
        where T : notnull
    {
        if (!IsKnown(counts, type, kind) || counts[type] < cost)
            return false;

        counts[type] -= cost;
        return true;
    }

    private static bool IsKnown<T>(Dictionary<T, int> counts, T type, string kind)
        where T : notnull
    {
        if (!counts.ContainsKey(type))
            Log.Error($"[UserInventory]: unknown {kind} type");
        return counts.ContainsKey(type);
    }

    /// <summary>
    /// The sum is made in long, because as int 2,147,483,647 + 1 could wrap to a negative number
    /// and pass the test. Only the upper bound is tested, so callers rule out negative amounts.
    /// </summary>
    private static bool Overflows(int count, int amount) => (long)count + amount > int.MaxValue;

    private static void RequestSave() => Core.Get<UserManager>().SaveUserData(async: true);

    /// <summary>
    /// The save is requested before the listeners run, so a listener that throws cannot prevent the
    /// request.
    /// </summary>
    private static void SaveAndRaise(Action? changed)
    {
        RequestSave();
        changed?.Invoke();
    }

    private void UpdateCurrency(CurrencyType type)
    {
        // A counter that fails must not part a purchase from its goods or its save.
        if (OnCurrencyChanged is { } listeners)
            Log.Guard(() => listeners(type, Currencies[type]));
        else
            Log.Info("[UserInventory]: Error updating currency UI, no one is listening :(");
        RequestSave();
    }
}
