/*
 * Draws the same picture whenever it gets the same user id, by letting bytes of the id's hash pick
 * the colours, crest and eyes. Bird turns those choices into ovals listed from back to front, and
 * Draw blends them over the sky for each pixel that Png.Encode asks for. Reordering or resizing a
 * palette therefore changes the pictures of existing users.
 */
using System.Numerics;
using System.Security.Cryptography;
using System.Text;

namespace Plumeline.Server;

/// <summary>A user's picture: a bird whose colours and crest follow from the user's id.</summary>
internal static class Portrait
{
    private const int Size = 128;
    private const int Ink = 0x2B2A4A;
    private const int White = 0xFFFFFF;

    private static readonly int[] Skies = [0xDCD9FF, 0xCDEBFA, 0xD3F2DF, 0xFFE9C4, 0xFFDDE2, 0xEBDDF7];
    private static readonly int[] Feathers = [0x5849FF, 0x28AD65, 0xF2685C, 0x2F9FE0, 0xE05FA8, 0x1FA9A6, 0x9A6546, 0x7C7A99];

    public static byte[] Draw(string userId)
    {
        var genes = SHA256.HashData(Encoding.UTF8.GetBytes(userId));
        var sky = Colour(Skies[genes[0] % Skies.Length]);
        // The crest has 1 to 4 plumes: a byte of 7 gives 1 + 3 = 4. An even fourth byte gives big
        // eyes.
        var ovals = Bird(Colour(Feathers[genes[1] % Feathers.Length]), plumes: 1 + (genes[2] % 4), bigEyes: genes[3] % 2 == 0);
        return Png.Encode(Size, (x, y) => ovals.Aggregate(sky, (under, oval) => Vector3.Lerp(under, oval.Colour, oval.Cover(x, y))));
    }

    private static List<Oval> Bird(Vector3 feathers, int plumes, bool bigEyes)
    {
        var shade = Vector3.Lerp(feathers, Colour(Ink), 0.25f);
        var light = Vector3.Lerp(feathers, Colour(White), 0.7f);
        var eye = bigEyes ? 13 : 10;

        var ovals = new List<Oval>();
        for (var i = 0; i < plumes; i++)
        {
            // Centres the crest on x = 64. Four plumes get offsets -1.5, -0.5, 0.5 and 1.5, so the
            // outer ones stand at 47.5 and 80.5, and 5 lower than the inner ones.
            var offset = i - ((plumes - 1) / 2f);
            ovals.Add(new(64 + (offset * 11), 29 + (Math.Abs(offset) * 5), 6, 17, shade));
        }

        ovals.Add(new(64, 120, 55, 36, shade));
        // Has to come after the plumes, since it hides their lower ends.
        ovals.Add(new(64, 92, 43, 62, feathers));
        ovals.Add(new(64, 126, 28, 34, light));
        foreach (var side in new[] { -1, 1 })
        {
            ovals.Add(new(64 + (side * 17), 64, eye, eye, Colour(White)));
            ovals.Add(new(64 + (side * 16), 65, 6, 6, Colour(Ink)));
            // Based on 66 rather than 64, so the glint sits to the right of the pupil in both eyes
            // instead of being mirrored.
            ovals.Add(new(66 + (side * 16), 63, 2, 2, Colour(White)));
        }

        ovals.Add(new(64, 81, 6, 7, Colour(0xF0932B)));
        ovals.Add(new(64, 77, 10, 6, Colour(0xFFC247)));
        return ovals;
    }

    private static Vector3 Colour(int rgb) => new(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF);

    private readonly record struct Oval(float X, float Y, float RadiusX, float RadiusY, Vector3 Colour)
    {
        /// <summary>How much of the pixel it covers; the edge fades over about one pixel.</summary>
        public float Cover(int x, int y)
        {
            // Measured from the pixel's centre and scaled so that the rim is at 1. With both radii
            // 10, a distance of 1 gives a cover of 0.5, 0.95 gives 1 and 1.05 gives 0.
            var distance = new Vector2((x + 0.5f - X) / RadiusX, (y + 0.5f - Y) / RadiusY).Length();
            return Math.Clamp(((1 - distance) * Math.Min(RadiusX, RadiusY)) + 0.5f, 0, 1);
        }
    }
}
