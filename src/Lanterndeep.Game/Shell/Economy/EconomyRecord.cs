using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanterndeep.Game.Shell;

/// <summary>The whole economy store as it is saved. The game keeps no items or rewards, so only the balances vary.</summary>
public sealed partial class EconomyRecord(IReadOnlyList<(string Key, long Balance)> balances)
{
    public long? BalanceOf(string key) => balances.Where(entry => entry.Key == key).Select(entry => (long?)entry.Balance).LastOrDefault();

    public string ToJson()
    {
        var wallet = new WalletData([.. balances.Select(entry => new BalanceData(entry.Key, entry.Balance))]);
        return JsonSerializer.Serialize(new Layout(new InventoryData([], [], []), wallet, new RewardData([]), Version: 0), Json.Default.Layout);
    }

    /// <summary>Null when a balance is missing or negative.</summary>
    /// <exception cref="JsonException">The text is not JSON of the right shape.</exception>
    public static EconomyRecord? FromJson(string json) =>
        JsonSerializer.Deserialize(json, Json.Default.Layout)?.WalletData.Balances is { } saved && saved.All(entry => entry?.Balance >= 0)
            ? new EconomyRecord([.. saved.Select(entry => (entry!.CurrencyKey, entry.Balance))])
            : null;

    private sealed record Layout(InventoryData InventoryManagerData, WalletData WalletData, RewardData RewardManagerData, int Version);

    private sealed record InventoryData(JsonElement[] Items, JsonElement[] ItemLists, JsonElement[] ItemMaps);

    private sealed record WalletData(BalanceData?[] Balances);

    private sealed record BalanceData(string CurrencyKey, long Balance);

    private sealed record RewardData(JsonElement[] Rewards);

    [JsonSerializable(typeof(Layout))]
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    private sealed partial class Json : JsonSerializerContext;
}
