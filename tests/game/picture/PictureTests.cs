/*
 * Checks that pictures exist, draw something and are released when they are no longer worn. The
 * first test gathers the paths that table rows and characters lead to, loads them, then draws each
 * shipped sprite file. The second dresses a character and compares the loaded atlas pages with the
 * exact set expected after every change. Both work on the global Player, so the order of the
 * changes within a test matters.
 */
using SkiaSharp;
using Vellicor;

namespace Plumeline.Tests.Picture;

public class PictureTests
{
    private const int Side = 48;

    [Fact]
    public void EveryPathThatTheTablesCanAskForHasAPictureThatDraws()
    {
        using var game = new TestGame().StartLife();
        var rows = Enum.GetValues<StatType>().SelectMany(type => DictionaryLocator.GetByType(type)!.GetAll()).ToList();
        var outfits = rows.OfType<Clothes>().Skip(1).Select(row => row.SpriteName).Concat(ClothesSkinsDictionary.All.Select(skin => skin.SkinName));
        List<string> paths =
        [
            "Avatar_Placeholder", "Error",
            .. rows.Where(row => row is not (Clothes or Property { Id: 0 }))
                .Select(row => $"{(row is Accommodation ? "Accommodations/Icons" : row.Type)}/{row.SpriteName}"),
            .. rows.OfType<Accommodation>().Select(row => "Accommodations/Backgrounds/" + row.SpriteName),
            .. rows.OfType<Transport>().Skip(1).Select(row => "Transport/Shadows/" + row.SpriteName),
            .. rows.OfType<Job>().Skip(1).Select(row => "Job/Categories/" + row.Category.Key),
            .. rows.OfType<Property>().SelectMany(row => row.Requirements ?? []).Select(requirement => "Icons/" + requirement.IconName),
        ];
        foreach (var (sex, race) in Enum.GetValues<Sex>().SelectMany(_ => Enum.GetValues<Race>(), (sex, race) => (sex, race)))
        {
            (Player.Character.Data.Sex, Player.Character.Data.Race) = (sex, race);
            paths.AddRange([$"Avatars/Playable/{sex}_{race}", $"Characters/Bodies/{sex}_{race}"]);
            paths.AddRange([$"Characters/Heads/{sex}_{race}_Happy", $"Characters/Heads/{sex}_{race}_Sad"]);
            paths.AddRange(outfits.Select(outfit => $"Clothes/Bodies/{outfit}_{sex}"));
            Assert.All(ContactsDictionary.All, contact => Assert.NotNull(contact.Icon));
            foreach (var marital in DictionaryLocator.Marital.All)
            {
                Player.Character.Properties.Marital = marital;
                // One frame lets the family container show the new marital state before its images
                // are inspected.
                game.Step();
                Assert.All(game.FindAll("FamilyContainer")[0].AllBelow<Image>(), member => Assert.NotNull(member.Sprite));
            }
        }

        Assert.DoesNotContain(paths, path => SpriteUtility.Load(path) is null);

        // Every file, so that optional pictures, photos and the interface's own are drawn too.
        var folder = Path.Combine(TestAssets.Shipped, "Sprites");
        var shipped = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
        // Listing the failing paths before asserting makes a failure name them, where a bare count
        // would not.
        Assert.Empty(shipped.Where(path => !Draws(SpriteUtility.Load(path))).ToList());
        Assert.Empty(game.Faults());
    }

    /// <summary>
    /// Atlas pages in memory must match the outfit exactly: a leftover page fails as much as a
    /// missing one. Undressed, only the skin page is held; dressed, one clothes page joins it.
    /// </summary>
    [Theory]
    [InlineData(Sex.Female, Race.Asian)]
    [InlineData(Sex.Male, Race.Afro)]
    public void EachBodyKeepsOnlyThePagesOfWhatItWears(Sex sex, Race race)
    {
        using var game = new TestGame().StartLife(sex: sex, race: race);
        var (held, skin) = (Player.Character.Properties, $"race_{race}".ToLowerInvariant());
        Assert.Equal([$"{sex}/{skin}"], LoadedPages());

        foreach (var clothes in DictionaryLocator.Clothes.All.Skip(1))
        {
            held.Clothes = clothes;
            Assert.Equal([$"{sex}/clothes_{clothes.Id}", $"{sex}/{skin}"], LoadedPages());
        }

        // The partner has the other sex and the same race, so four pages are expected: outfit and
        // skin for each. The wedding outfit is worn without a tap.
        held.SetByType(PropertyType.Marital, 4);
        Assert.Equal(Couple("clothes_skin_wedding"), LoadedPages());
        game.Tap("ClothesButton");
        // Tapping the worn skin takes it off, and both fall back to clothes 7, the last row set by
        // the loop. The next tap puts it on again, so that becoming single has something to
        // remove.
        game.Tap("clothes_skin_wedding/AcceptButton");
        Assert.Equal(Couple("clothes_7"), LoadedPages());

        // Falling back to single takes off the wedding outfit, and the partner's pages go with the partner.
        game.Tap("clothes_skin_wedding/AcceptButton");
        held.SetByType(PropertyType.Marital, 0);
        Assert.Equal([$"{sex}/clothes_7", $"{sex}/{skin}"], LoadedPages());
        Assert.False(game.IsShown("clothes_skin_wedding") || game.IsShown("Partner/Body"));

        game.Load(SceneIndex.MainMenu);
        Assert.Empty(LoadedPages());
        Assert.Empty(game.Faults());

        // The entries are written in sorted order because LoadedPages sorts its result and the
        // comparison is by position.
        string[] Couple(string outfit) => [$"Female/{outfit}", $"Female/{skin}", $"Male/{outfit}", $"Male/{skin}"];
    }

    /// <summary>
    /// Keeps what follows "Sprites/Atlas/" in each loaded sprite's name; a name without that part
    /// splits into one piece and is dropped.
    /// </summary>
    private static IEnumerable<string> LoadedPages() => Run.Current.Assets.LoadedSprites
        .Select(sprite => sprite.Name.Split("Sprites/Atlas/")).Where(parts => parts.Length > 1).Select(parts => parts[1]).Order();

    /// <summary>
    /// Renders at 48 by 48 and asks for at least 12 pixels that are not fully transparent. A
    /// missing sprite or image leaves the bitmap null, and comparing null with 12 gives false.
    /// </summary>
    private static bool Draws(Sprite? sprite)
    {
        using var bitmap = sprite?.GetImage(Side, Side) is { } image ? SKBitmap.FromImage(image) : null;
        return bitmap?.Pixels.Count(pixel => pixel.Alpha > 0) >= Side / 4;
    }
}
