/*
 * Lists the transport, each with a price to buy it and a cost a month to keep it. The ordinary
 * rows form a ladder, in which each one after the first names the transport level just below its
 * own. The rows with ids from 1000 up have no requirements, and stand at levels 5, 11 and 16
 * beside ordinary rows.
 */
using static Vellicor.Needs;

namespace Vellicor;

/// <summary>
/// Place and id part after the fourth row: GetNext of the row with id 3 is the row with id 1000,
/// and only the one after that has id 4.
/// </summary>
public sealed class TransportDictionary : StatDictionary<Transport>
{
    // Id, level, key, price, cost a month, requirements.
    public override IReadOnlyList<Transport> All { get; } =
    [
        new(0, 0, "transport_0", 0, 0, null),
        new(1, 1, "transport_1", 3000, 90, [Ride(0)]),
        new(2, 2, "transport_2", 6000, 270, [Ride(1)]),
        new(3, 3, "transport_3", 12000, 600, [Ride(2)]),
        new(1000, 5, "transport_iap_0", 12000, 300, null),
        new(4, 4, "transport_4", 24000, 900, [Ride(3)]),
        new(5, 5, "transport_5", 33000, 1350, [Ride(4)]),
        new(6, 6, "transport_6", 57000, 1500, [Ride(5)]),
        new(1001, 11, "transport_iap_1", 60000, 400, null),
        new(7, 7, "transport_7", 96000, 1800, [Ride(6)]),
        new(8, 8, "transport_8", 129000, 2250, [Ride(7)]),
        new(9, 9, "transport_9", 240000, 2700, [Ride(8)]),
        new(1002, 16, "transport_iap_2", 5100000, 15000, null),
        new(10, 10, "transport_10", 300000, 5700, [Ride(9)]),
        new(11, 11, "transport_11", 1400000, 6000, [Ride(10)]),
        new(12, 12, "transport_12", 2600000, 6900, [Ride(11)]),
        new(13, 13, "transport_13", 3100000, 15000, [Ride(12)]),
        new(14, 14, "transport_14", 4200000, 27000, [Ride(13)]),
        new(15, 15, "transport_15", 4900000, 48000, [Ride(14)]),
        new(16, 16, "transport_16", 5100000, 120000, [Ride(15)]),
    ];
}
