using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zarvel.Testing;

/// <summary>
/// Leaves paid orders undelivered, as a kill just after the payment does, and cuts the file of open orders through the
/// last one. Over the next two starts the orders still whole must arrive once each, and the player must be told of the
/// one that was lost.
/// </summary>
internal static partial class DamagedOrders
{
    private const uint DiamondPack = 1101;
    private const int WholeOrders = 2;
    private const float AnswerSeconds = 3;

    public static void Check(SaveFolder save, int seed)
    {
        using var copy = save.Copy();
        var folder = copy.Path;
        var boughtBefore = 0;
        Fresh.Run(() =>
        {
            using var game = Saves.Enter(SaveFolder.Options(folder, seed));
            boughtBefore = Bought(game);
            game.Shop.BuyShopItem(DiamondPack, showRewardWindow: true);
            game.Run(1);
            game.Host.Tap(game.Sdk.Sheet!.ButtonFor(true));
            Fresh.Kill();
        });
        var orders = copy.PathOf("sdk/orders.json");
        var paid = File.ReadAllText(orders).Trim('[', ']');
        if (!OrderId().IsMatch(paid))
            throw new InvalidOperationException($"The kill left no open order: {paid}.");
        // The same purchase made again, each order with an id of its own, and the last one cut through.
        var all = Enumerable
            .Range(0, WholeOrders + 1)
            .Select(order => order == 0 ? paid : OrderId().Replace(paid, Guid.NewGuid().ToString("N")))
            .ToList();
        File.WriteAllText(orders, $"[{string.Join(",", all)}"[..^(all[^1].Length / 2)]);
        var whole = all.Take(WholeOrders).Select(order => OrderId().Match(order).Value).ToList();

        List<Start> starts = [Visit(folder, seed + 1), Visit(folder, seed + 2)];
        Abuse.Note($"    Starts on the cut file: {string.Join("; ", starts)}");
        if (!starts[0].IsTold)
            throw new InvalidOperationException("The player was not told that some purchases were lost.");
        if (starts[1].IsTold)
            throw new InvalidOperationException("The player was told again, at the next start, of the lost purchases.");
        var arrived = starts.Select(visit => visit.Bought - boughtBefore).ToList();
        if (arrived is not [WholeOrders, WholeOrders])
            throw new InvalidOperationException(
                $"Of {WholeOrders} orders still whole, {arrived[0]} arrived at the first start and {arrived[1]} in all."
            );
        var deliveries = starts[1].Delivered.CountBy(order => order).ToDictionary();
        if (whole.FirstOrDefault(order => deliveries.GetValueOrDefault(order) != 1) is { } wrong)
            throw new InvalidOperationException(
                $"The order {wrong} still whole was delivered {deliveries.GetValueOrDefault(wrong)} times."
            );
    }

    private static Start Visit(string folder, int seed)
    {
        var visit = new Start();
        Fresh.Run(() => visit = Play(folder, seed));
        return visit;
    }

    /// <summary>Starts, and reads the word of lost purchases if it is shown, as the player would.</summary>
    private static Start Play(string folder, int seed)
    {
        using var game = Saves.Enter(SaveFolder.Options(folder, seed));
        _ = new Watchdog(game);
        game.Run(AnswerSeconds);
        var isTold = game.Sdk.Notice is not null;
        if (isTold)
        {
            game.Tap(game.Sdk.Notice!.ButtonFor(true));
            game.RunUntil(() => game.Sdk.Notice is null);
        }
        game.Run(AnswerSeconds);
        var delivered = game
            .Sdk.Analytics.Read()
            .Where(line => line.Name == "order_finish")
            .Select(line => JsonDocument.Parse(line.Payload).RootElement.GetProperty("order_id").GetString() ?? "");
        return new Start
        {
            IsTold = isTold,
            Bought = Bought(game),
            Delivered = [.. delivered],
        };
    }

    private static int Bought(GameDriver game) => game.Shop.ShopData.BuyTimes.GetValueOrDefault(DiamondPack);

    /// <summary>What a start on the cut file showed: the word of lost orders, the packs had, and the orders delivered.</summary>
    private sealed class Start
    {
        public bool IsTold { get; set; }

        public int Bought { get; set; }

        public List<string> Delivered { get; set; } = [];

        public override string ToString() =>
            $"{(IsTold ? "told" : "not told")}, {Bought} packs, {Delivered.Count} orders delivered in all";
    }

    [GeneratedRegex("[0-9a-f]{32}")]
    private static partial Regex OrderId();
}
