/*
 * Gathers a figure's bones, slots, skins and states into one JSON file for its sex. The skins
 * become nested lookups, from rig name to slot to key to region name.
 */
namespace Plumeline.Content.People;

/// <summary>Writes the skeleton that the game plays: bones, slots, skins and states.</summary>
internal static class RigWriter
{
    public static void Write(Figure figure, string assetsDir)
    {
        var skins = figure.Skins.ToDictionary(skin => skin.RigName, RegionsBySlotAndKey);
        JsonFile.Write(
            Path.Combine(assetsDir, "Rigs", figure.Sex + ".json"),
            new { figure.Bones, figure.Slots, Skins = skins, figure.States });
    }

    /// <summary>
    /// ToDictionary throws when a skin has two pieces with the same slot and key.
    /// </summary>
    private static Dictionary<string, Dictionary<string, string>> RegionsBySlotAndKey(Skin skin) =>
        skin.Pieces
            .GroupBy(piece => piece.Slot)
            .ToDictionary(slot => slot.Key, slot => slot.ToDictionary(piece => piece.Key, skin.RegionName));
}
