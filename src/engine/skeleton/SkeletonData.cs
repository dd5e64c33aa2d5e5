/*
 * Reads a rig from a JSON asset and replaces the names that link its parts with array indexes.
 * Load deserialises into the private source records, which mirror the file, and the constructor
 * converts them. Bones and slots keep their order in the file, since the indexes, the parent chain
 * and the drawing order depend on it. SkeletonAnimator then poses by index, while skins are still
 * looked up by name.
 */
using System.Text.Json;

namespace Plumeline.Engine.Skeletal;

/// <summary>A rig: bones, slots, skins and keyframed states. Its coordinates are those of the drawing, y down.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, Skin> _skins;

    private SkeletonData(Source source)
    {
        // A bone without a parent matches no name and gets -1, which Pose takes as the mark of a
        // root.
        Bones = [.. source.Bones.Select(b => new Bone(Array.FindIndex(source.Bones, other => other.Name == b.Parent), new Vector2(b.X, b.Y)))];
        Slots = [.. source.Slots.Select(s => new Slot(s.Name, BoneIndex(s.Bone), s.Attachment))];
        // The file nests skin, slot and key down to a region name: "red", "hat", "open",
        // "hat_open" becomes the attachment "hat_open" for key "open" of slot "hat" in skin "red".
        _skins = source.Skins.ToDictionary(
            skin => skin.Key,
            skin => new Skin(skin.Key, skin.Value.SelectMany(slot => slot.Value.Select(entry => new Attachment(slot.Key, entry.Key, entry.Value)))));
        // A state may leave out its bones or slots; a missing section counts as empty, and what it
        // would have moved stays in the setup pose.
        States = [.. source.States.Select(state => new SkeletonState(
            state.Key,
            state.Value.Duration,
            state.Value.Loop,
            [.. (state.Value.Bones ?? []).Select(bone => (BoneIndex(bone.Key), bone.Value))],
            [.. (state.Value.Slots ?? []).Select(slot => (SlotIndex(slot.Key), SlotKeys(slot.Value)))]))];

        int BoneIndex(string name) => Array.FindIndex(source.Bones, bone => bone.Name == name);

        int SlotIndex(string name) => Array.FindIndex(source.Slots, slot => slot.Name == name);

        // Each key is a pair such as [0.5, "open"]; a JSON null in second place stays null and
        // hides the slot from that time on.
        static (float, string?)[] SlotKeys(JsonElement[][] keys) => [.. keys.Select(key => (key[0].GetSingle(), key[1].GetString()))];
    }

    /// <summary>Parents come before their children.</summary>
    internal Bone[] Bones { get; }

    /// <summary>In drawing order.</summary>
    internal Slot[] Slots { get; }

    internal SkeletonState[] States { get; }

    public static SkeletonData Load(string path) =>
        new(Run.Current.Assets.LoadJson<Source>(path) ?? throw new FileNotFoundException($"There is no rig \"{path}\"."));

    public Skin? FindSkin(string name) => _skins.GetValueOrDefault(name);

    internal readonly record struct Bone(int Parent, Vector2 Pivot);

    /// <summary>
    /// A null SetupKey leaves the slot empty in the setup pose.
    /// </summary>
    internal readonly record struct Slot(string Name, int Bone, string? SetupKey);

    private sealed record Source(
        BoneSource[] Bones,
        SlotSource[] Slots,
        Dictionary<string, Dictionary<string, Dictionary<string, string>>> Skins,
        Dictionary<string, StateSource> States);

    private sealed record BoneSource(string Name, string? Parent, float X, float Y);

    private sealed record SlotSource(string Name, string Bone, string? Attachment);

    private sealed record StateSource(float Duration, bool Loop, Dictionary<string, BoneTrack>? Bones, Dictionary<string, JsonElement[][]>? Slots);
}
