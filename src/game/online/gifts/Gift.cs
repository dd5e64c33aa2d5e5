/*
 * Turns the server's record of a gift into a checked object, whose constructor throws rather than
 * keep a missing part or an unknown name. GiftsManager calls Process once the server has marked
 * the gift, and each reward then pays its amount to the living characters.
 */
using System.Globalization;
using static Vellicor.RemoteControllerData;

namespace Vellicor;

/// <summary>Something that the server holds for the player.</summary>
public sealed class Gift
{
    /// <exception cref="FormatException">The record is incomplete, or of an unknown kind.</exception>
    public Gift(GiftData? data)
    {
        if (data is not { Uuid: { } uuid, Content.RewardsData: { } rewards })
        {
            throw new FormatException("A gift is incomplete.");
        }

        Uuid = uuid;
        Type = Member<GiftType>(data.Type);
        // A null entry yields a null type name, which Member refuses, so it too ends in a
        // FormatException.
        Rewards = rewards.ConvertAll(reward => new Reward(Member<RewardType>(reward?.Type), reward?.Value));
    }

    public enum RewardType
    {
        Money = 1,
    }

    public string Uuid { get; }

    public GiftType Type { get; }

    public IReadOnlyList<Reward> Rewards { get; }

    public void Process()
    {
        foreach (var reward in Rewards)
        {
            reward.Process();
        }
    }

    /// <summary>
    /// The name is compared first, with its case, because Enum.Parse alone would also take numbers:
    /// "1" would pass as Money.
    /// </summary>
    private static T Member<T>(string? name) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name) ? Enum.Parse<T>(name!) : throw new FormatException($"\"{name}\" is no {typeof(T).Name}.");

    public sealed record Reward(RewardType Type, string? Value)
    {
        /// <summary>
        /// A missing or unreadable number counts as zero: "50" gives 50, "5.5" gives 0.
        /// </summary>
        private int Amount => int.TryParse(Value, CultureInfo.InvariantCulture, out var amount) ? amount : 0;

        public void Process()
        {
            if (Type == RewardType.Money)
            {
                Player.PayAliveCharacters(Amount);
            }
            else
            {
                Log.Error("Invalid gift type");
            }
        }

        public string ToInGameString() => Type == RewardType.Money ? $"<sprite name=\"Money\"> {Amount}" : ToString();
    }
}
