/*
 * Keeps the count of paid tickets in the save data. Setting a different count stores it, tells the
 * listeners and then saves, in that order.
 */
namespace Vellicor;

/// <summary>The paid tickets, which all characters of a save share.</summary>
public sealed class LotteryDataManager(SaveData.LotteryData data) : DataManager<SaveData.LotteryData>(data)
{
    public event Action<int>? OnPaidTicketsCountChanged;

    public int PaidTicketsCount
    {
        get => Data.PaidTicketsCount;
        set
        {
            if (value != Data.PaidTicketsCount)
            {
                // Listeners receive the stored count, not the requested one: setting -1 while 2
                // are left reports 0.
                Data.PaidTicketsCount = Math.Max(0, value);
                OnPaidTicketsCountChanged?.Invoke(Data.PaidTicketsCount);
                Player.Save();
            }
        }
    }
}
