/*
 * Holds the wedding skin, whose requirement is the marital level set in Character; GetById gives
 * null for other ids.
 */
using static Vellicor.Needs;

namespace Vellicor;

public static class ClothesSkinsDictionary
{
    public const int WeddingId = 0;

    public static IReadOnlyList<ClothesSkin> All { get; } = [new(WeddingId, "wedding", [Love(Character.WeddingSuitMaritalLevel)])];

    public static ClothesSkin? GetById(int id) => All.FirstOrDefault(skin => skin.Id == id);
}
