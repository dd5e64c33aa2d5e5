/*
 * Writes a figure's still SVG pictures from the same pieces as its rig. Write splits the slots
 * into head and body by their bone, then saves body and head layers for each race and outfit, and
 * two portraits for each race. Stack picks the drawings for a picture, and SaveLayer and
 * SavePortrait put them in a file.
 */
using System.Xml.Linq;

namespace Plumeline.Content.People;

/// <summary>Writes the still layers (body, clothes, head, headwear) and the round portraits.</summary>
internal static class FlatPictures
{
    private const string AvatarOutfit = "Clothes_1";
    private const string PartnerOutfit = "Clothes_3";
    private const string AvatarDisc = "#DCE6FF";
    private const string PartnerDisc = "#FFDCE4";

    private static readonly string[] HeadBones = ["head", "face"];
    /// <summary>
    /// Being empty, it makes Stack show each slot's own Attachment.
    /// </summary>
    private static readonly Dictionary<string, string> AtRest = [];
    private static readonly Dictionary<string, string> Sad = new()
    {
        ["eyes"] = "sad",
        ["brows"] = "sad",
        ["mouth"] = "sad",
    };

    public static void Write(Figure figure, string spritesDir)
    {
        var sex = figure.Sex;
        var head = figure.Slots.Where(slot => HeadBones.Contains(slot.Bone)).ToList();
        var body = figure.Slots.Except(head).ToList();

        foreach (var race in figure.Races)
        {
            SaveLayer($"Characters/Bodies/{sex}_{race.Name}", Stack(body, AtRest, race));
            SaveLayer($"Characters/Heads/{sex}_{race.Name}_Happy", Stack(head, AtRest, race));
            SaveLayer($"Characters/Heads/{sex}_{race.Name}_Sad", Stack(head, Sad, race));
            SavePortrait($"Avatars/Playable/{sex}_{race.Name}", AvatarDisc, race, AvatarOutfit);
            SavePortrait($"Story/Contacts/Icons/partner{race.Name}{sex}", PartnerDisc, race, PartnerOutfit);
        }

        foreach (var outfit in figure.Outfits)
        {
            SaveLayer($"Clothes/Bodies/{outfit.Name}_{sex}", Stack(body, AtRest, outfit));
            SaveLayer($"Clothes/Heads/{outfit.Name}_{sex}", Stack(head, AtRest, outfit));
        }

        string FileOf(string sprite) => Path.Combine(spritesDir, sprite + ".svg");

        void SaveLayer(string sprite, List<XElement> drawings)
        {
            if (drawings.Count > 0)
            {
                SvgDocument.Save(SvgDocument.Canvas(drawings), FileOf(sprite));
            }
            else if (File.Exists(FileOf(sprite)))
            {
                // The game shows headwear whenever the file exists, so a hat taken out of the source must go.
                File.Delete(FileOf(sprite));
            }
        }

        void SavePortrait(string sprite, string disc, Skin race, string outfitName)
        {
            // Single throws unless exactly one outfit has this name, so renaming the outfit's file
            // means changing the constant too.
            var outfit = figure.Outfits.Single(skin => skin.Name == outfitName);
            // The race comes before the outfit so that the clothes win where both have a piece for
            // the same slot and key.
            SvgDocument.Save(SvgDocument.Portrait(disc, Stack(figure.Slots, AtRest, race, outfit)), FileOf(sprite));
        }
    }

    /// <summary>What the slots show, in draw order; a later skin replaces an earlier one, as in the rig.</summary>
    private static List<XElement> Stack(IEnumerable<Slot> slots, Dictionary<string, string> keys, params Skin[] skins)
    {
        var pieces = skins.SelectMany(skin => skin.Pieces).ToList();
        // A slot named in keys shows that key, and any other slot its Attachment. With Sad, the
        // slot eyes looks for a piece with the key sad; if the skins have none, FindLast gives
        // null and OfType leaves the slot out, with no return to the Attachment.
        return slots
            .Select(slot => (slot.Name, Key: keys.GetValueOrDefault(slot.Name) ?? slot.Attachment))
            .Select(shown => pieces.FindLast(piece => piece.Slot == shown.Name && piece.Key == shown.Key)?.Drawing)
            .OfType<XElement>()
            .ToList();
    }
}
