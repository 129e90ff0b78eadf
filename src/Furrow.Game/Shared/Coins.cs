using Furrow.Engine.Storage;

namespace Furrow.Game.Shared;

/// <summary>The coin balance "score": every purchase goes through here so none can overdraw it.</summary>
public static class Coins
{
    public static int Balance => Store.GetInt(Keys.Score, 0);

    /// <summary>Takes the price when the balance covers it; false (and nothing taken) when it does not.</summary>
    public static bool TrySpend(int price)
    {
        int balance = Balance;
        if (balance < price) return false;
        Store.SetInt(Keys.Score, balance - price);
        return true;
    }
}
