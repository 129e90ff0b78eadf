using Furrow.Engine.Storage;

namespace Furrow.Game.Shared;

/// <summary>The coin balance "score": every payment and purchase goes through here so none can overdraw or wrap it.</summary>
public static class Coins
{
    public static int Balance => Store.GetInt(Keys.Score, 0);

    /// <summary>The balance after a payment, held at the largest balance the record can keep instead of wrapping.</summary>
    public static int Sum(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    /// <summary>Pays coins in (a win, a watched video); a balance near the limit stays at the limit.</summary>
    public static void Add(int amount) => Store.SetInt(Keys.Score, Sum(Balance, Math.Max(0, amount)));

    /// <summary>Takes the price when the balance covers it; false (and nothing taken) when it does not or the price is negative.</summary>
    public static bool TrySpend(int price)
    {
        int balance = Balance;
        if (price < 0 || balance < price) return false;
        Store.SetInt(Keys.Score, balance - price);
        return true;
    }
}
