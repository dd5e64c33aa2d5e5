/*
 * Plays stories as chats and checks what they show, pay and leave behind. Most tests replace the
 * bicycle's story with a small compiled one made by Ink, buy the bicycle and tap through the chat.
 * A row is paid for and held when its chat ends, so the tests look at the wallet and the held
 * transport before and after that point. Faulty stories must log one fault and still give the row.
 * The last test skips the chat and passes tags straight to their parser.
 */
using Vellicor;

namespace Plumeline.Tests.Stories;

public class ChatTests
{
    /// <summary>
    /// Replaces the story of Transport_1, the row that BuyBicycle buys, so both must name the same
    /// row.
    /// </summary>
    private const string BicycleStory = "Stories/Transport_1_English.json";

    /// <summary>
    /// The answer Pay ends the chat at once, while Haggle leads through a reward, a photo, mixed
    /// tags, a missing photo and a last answer. The first test taps through these lines in this
    /// order, so a new line here needs another tap there.
    /// </summary>
    private static readonly string Chat = Ink("""
        "#","^contact: alexi","/#","^Hello, {name}.","\n",
        "ev","str","^Pay","/str","/ev",{"*":"0.c-0","flg":20},"ev","str","^Haggle","/str","/ev",{"*":"0.c-1","flg":20},
        {"c-0":["^Pay","\n","end",null],"c-1":["^Haggle","#","^money: 999","/#","\n","^Fine.","#","^money: 150","/#","#","^health: -5","/#","\n",
        "^Look.","#","^show image: Transport/Transport_1","/#","\n","^Mixed.","#","^money: 1","/#","#","^show image: Error","/#","\n",
        "^Lost.","#","^show image: Nowhere","/#","\n","ev","str","^Bye","/str","/ev",{"*":".^.c-0","flg":20},
        {"c-0":["^Bye","\n","^Ride well.","\n","end",null]}]}
        """);

    [Fact]
    public void ARowIsHeldOnlyOnceItsChatHasBeenPlayedToTheEnd()
    {
        using var assets = new TestAssets().With(BicycleStory, Chat);
        using var game = BuyBicycle(assets);
        var anna = Player.Character;
        Assert.Equal("Hello, Anna.", game.TextOf("IncomingBubble"));
        // The date is kept to show that no day passes while the chat is open.
        var today = TimeController.InGameDateTime;

        game.Tap("HealthButton");
        game.Tap("ChatTapArea");
        // While an answer is awaited, the tap area is gone and the hint asks for a choice, so a
        // tap cannot skip the question.
        Assert.Equal(("choose_answer".Localize(), false), (game.TextOf("Hint"), game.IsShown("ChatTapArea")));
        game.Tap("Choice1");
        Assert.Matches(@"^Fine\.\n\W*\+150\W+-5$", game.TextOf("ResourcesBubble"));
        // The 999 stands on the player's own line and must not be paid; only the reply's tags
        // count. That makes 5000 + 150 and 100 - 5.
        Assert.Equal(("Haggle", 5150, 95f), (game.TextOf("PlayerBubble"), anna.Wallet.Money, anna.Modifiers.Health));

        // A tap on the photo opens it, and is no tap on the chat.
        game.Tap("ChatTapArea");
        game.Wait(0.5f);
        var photo = game.FindAll("Photo")[0].Rect.WorldBox;
        // A drag of zero length is a tap at the centre of the photo.
        game.Drag(photo.Min + photo.Size / 2, Vector2.Zero);
        game.Tap("ImagePopup/CloseButton");
        Assert.Equal(5150, anna.Wallet.Money);

        // The line of mixed tags pays and is not shown; the one with a lost photo is; the only answer gives itself.
        game.Tap("ChatTapArea");
        game.Tap("ChatTapArea");
        game.Tap("ChatTapArea");
        Assert.Contains("Look. | Lost. | Bye | " + "tap_to_continue".Localize(), game.TextOf(nameof(MessagesPage)));
        Assert.Equal(["Attempt to process different tag types in one line"], game.Faults());
        // The mixed line has added its 1, but the bicycle is neither paid for nor held yet.
        // Finishing the chat takes 3000 and leaves 2151.
        Assert.Equal((today, 5151, 0), (TimeController.InGameDateTime, anna.Wallet.Money, anna.Properties.Transport.Id));

        game.FinishChat();
        Assert.Equal((2151, 1), (anna.Wallet.Money, anna.Properties.Transport.Id));
        game.Tap("PhoneButton");
        game.Tap("MessengerButton");
        game.Tap("Contact_alexi");
        Assert.Contains("contact_alexi_description".Localize(), game.TextOf(nameof(AboutContactPopup)));
    }

    [Fact]
    public void TheNewestBubbleAndTheChoicesOfALongChatStayInView()
    {
        using var game = new TestGame(configure: TestGame.In(SystemLanguage.Russian)).StartLife();
        StoryController.StartStory("Marital_4");
        game.Until(nameof(MessagesPage));
        var scroll = game.FindAll(nameof(MessagesPage))[0].AllBelow<ScrollView>().Single();
        game.Wait(1.5f);

        while (StoryController.IsStoryProceeding)
        {
            game.Wait(0.5f);
            var view = scroll.Rect.WorldBox;
            // The last child of the scrolled content is the newest bubble. It and any first choice
            // must lie wholly inside the visible box each time round.
            Assert.All(game.FindAll("Choice0").Append(scroll.Content!.Owner.Children[^1]), bubble =>
                Assert.True(bubble.Rect.WorldBox.Min.Y >= view.Min.Y && bubble.Rect.WorldBox.Max.Y <= view.Max.Y, bubble.Name));
            game.Tap(game.IsShown("Choice0") ? "Choice0" : "ChatTapArea");
        }

        // A chat that fitted without scrolling would pass the loop and prove nothing, so its
        // content must be taller than the view.
        Assert.True(scroll.Content!.Size.Y > scroll.Rect.Size.Y);
    }

    /// <summary>
    /// Leaves a chat half way, either by quitting and starting anew on the same folder or by
    /// returning to the menu. The home must not be held afterwards. Accepting it again must give it
    /// at once, with no second telling.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterruptedStoryTakesNoRowAndIsNotToldAgain(bool byQuitting)
    {
        using var folder = new TempFolder();
        using var first = new TestGame(folder).StartLife();
        first.Tap("AccommodationButton");
        first.Tap("Accommodation_1/AcceptButton");
        first.Tap("ChatTapArea");
        if (byQuitting)
        {
            first.Quit();
        }

        using var game = byQuitting ? new TestGame(folder) : first.Load(SceneIndex.MainMenu);
        game.EnterMenu().Tap("LastCharacterButton");
        game.Tap("AccommodationButton");
        Assert.Equal(0, Player.Character.Properties.Accommodation.Id);
        game.Tap("Accommodation_1/AcceptButton");

        Assert.Equal((1, false), (Player.Character.Properties.Accommodation.Id, StoryController.IsStoryProceeding));
        game.Days(1);
    }

    /// <summary>
    /// The cases are no story, cut-off JSON, a tunnel, a divert to its own start, an unknown tag
    /// and a money tag ahead of the first line. In each the bicycle is taken at once for 3000, out
    /// of 5000, and no story counts as completed.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("\"^Cut off", "cannot be played")]
    [InlineData("""{"->t->":"tunnel"},null""", "tunnel")]
    [InlineData("""{"->":"0"},null""", "cannot be played")]
    [InlineData(""" "#","^mood: odd","/#","^Hello.","\n","end",null""", "Can't find proper tag")]
    [InlineData(""" "#","^money: 5","/#","^Hello.","\n","end",null""", "non global tag")]
    public void ARowWithAFaultyStoryIsTakenAsIfItHadNone(string? content, string? error)
    {
        using var assets = new TestAssets().With(BicycleStory, content is null ? null : Ink(content));
        using var game = BuyBicycle(assets);

        Assert.Equal((1, 2000), (Player.Character.Properties.Transport.Id, Player.Character.Wallet.Money));
        Assert.Empty(Player.Character.Data.Story.CompletedStories);
        // A single fault with the expected text gives [true]. A second fault, a different one or
        // none at all makes the lists differ.
        Assert.Equal(error is null ? [] : [true], game.Faults().Select(fault => fault.Contains(error!)));
        // Opening another page and returning to the main screen shows that no half-opened chat is
        // left blocking the game.
        game.Tap("TransportButton");
        game.Until("MainScreen");
    }

    /// <summary>
    /// Both stories say a line first, so the chat is already open when the circle begins. In the
    /// first, the chosen branch diverts to itself. In the second it goes back to element 2, the
    /// choice itself, with no line in between.
    /// </summary>
    [Theory]
    [InlineData(""" "ev","str","^Go","/str","/ev",{"*":"0.c-0","flg":20},{"c-0":[{"->":"0.c-0"},null]}""")]
    [InlineData(""" ["ev","str","^Go","/str","/ev",{"*":".^.c-0","flg":4},{"c-0":[{"->":"0.2"},null]}],null""")]
    public void AStoryThatRunsInCirclesMidChatIsStoppedAndItsRowTaken(string rest)
    {
        using var assets = new TestAssets().With(BicycleStory, Ink($""" "^Hello.","\n",{rest}"""));
        using var game = BuyBicycle(assets);

        game.FinishChat();

        Assert.Equal(1, Player.Character.Properties.Transport.Id);
        Assert.StartsWith("The story has stopped", Assert.Single(game.Faults()));
    }

    [Fact]
    public void AStoryWithoutTranslationOrKnownContactIsToldInEnglishByNobody()
    {
        using var assets = new TestAssets().With("Stories/Odd_English.json", Ink(""" "#","^contact: Alexi","/#","^Hello.","\n","end",null"""));
        // The language is set on the options first, and the replaced assets are then applied to
        // the same options.
        using var game = new TestGame(configure: options => assets.Configure(TestGame.In(SystemLanguage.Russian)(options))).StartLife();

        // Only an English text exists while the game runs in Russian, so it has to fall back. The
        // contact is spelled with a capital, matches none, and must be neither opened nor
        // remembered.
        StoryController.StartStory("Odd");
        game.Tap("ContactInfoButton");
        game.Wait(0.5f);

        Assert.StartsWith($"{"contact_unknown".Localize()} | Hello.", game.TextOf(nameof(MessagesPage)));
        Assert.False(game.IsShown(nameof(AboutContactPopup)));
        Assert.Empty(Player.Character.Data.Story.Contacts);
    }

    [Fact]
    public void NumbersInTagsParseWithAPointOrTheDevicesSeparatorAndAreFinite()
    {
        using var comma = new DecimalComma();
        using var game = new TestGame().StartLife();
        (string Tag, int Money, float Health, string Shown)[] cases =
        [
            ("money: 2.5", 2, 0, "+2,5"), ("money:2,5", 2, 0, "+2,5"), ("money: -20.7", -21, 0, "-20,7"), ("money: 1 000", 1000, 0, "+1000"),
            ("health: -0.5", 0, -0.5f, "-0,5"), ("happiness: 0", 0, 0, "0"), ("money: 1e30", int.MaxValue - 3000, 0, "+1E+30"),
            ("health: NaN", 0, 0, ""), ("health: -Infinity", 0, 0, ""), ("money: 1e99", 0, 0, ""), ("money:", 0, 0, ""), ("xmoney: 5", 0, 0, ""),
        ];

        Assert.All(cases, expected =>
        {
            var anna = Player.Character;
            (anna.Wallet.Money, anna.Modifiers.Health) = (3000, 50);
            // The result carries markup, so only what follows the last closing bracket is
            // compared. Rejected tags must still return a value, with empty results.
            var shown = StoryTagsDictionary.ProcessLine([expected.Tag])!.Value.Results.Split('>')[^1].Trim();
            Assert.Equal(expected, (expected.Tag, anna.Wallet.Money - 3000, anna.Modifiers.Health - 50, shown));
        });
    }

    /// <summary>A compiled story around the content of its first container.</summary>
    private static string Ink(string content) => $$"""{"inkVersion":21,"root":[[{{content}}],"done",null]}""";

    /// <summary>
    /// Returns with the chat open, or with the bicycle already held if the story could not be
    /// played. The caller disposes both the game and the assets.
    /// </summary>
    private static TestGame BuyBicycle(TestAssets assets)
    {
        var game = new TestGame(configure: assets.Configure).StartLife(anna => anna.Data.Wallet.Money = 5000);
        game.Tap("TransportButton");
        game.Tap("Transport_1/AcceptButton");
        return game;
    }
}
