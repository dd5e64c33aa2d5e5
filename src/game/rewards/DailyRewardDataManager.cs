namespace Vellicor;

/// <summary>The streak of daily claims, on the device's clock.</summary>
public sealed class DailyRewardDataManager(SaveData.CharacterData.DailyRewardData data) : DataManager<SaveData.CharacterData.DailyRewardData>(data)
{
    public const int MaxDays = 15;

    /// <summary>The local time of the last claim, in ticks.</summary>
    public long TimeSinceLastReward
    {
        get => Data.TimeSinceLastReward;
        set
        {
            Data.TimeSinceLastReward = value;
            Player.Save();
        }
    }

    /// <summary>Any write after the cycle's last day starts the cycle again.</summary>
    public int DaysInARow
    {
        get => Data.DaysInARow;
        set
        {
            Data.DaysInARow = Data.DaysInARow <= MaxDays ? value : 0;
            Player.Save();
        }
    }

    /// <summary>Asking also ends a streak that is broken or complete.</summary>
    public bool IsAvailable
    {
        get
        {
            var elapsed = Time.Now.Ticks - TimeSinceLastReward;
            if (elapsed is >= 0 and <= TimeSpan.TicksPerDay && !(Application.IsEditor && DebugController.DebugDailyReward))
            {
                return false;
            }

            if (elapsed is < 0 or >= 2 * TimeSpan.TicksPerDay || DaysInARow > MaxDays)
            {
                DaysInARow = 0;
            }

            return true;
        }
    }
}
