/*
 * Builds the reward popups, the achievements page of the phone and the reward controls of the main
 * screen. The popups are templates, and PhoneLayout calls Achievements for its page. Build changes
 * the HUD it is given, adding the trophy and the video button to it, but only returns the event
 * feed and the coins, so its caller has to place that layer above the screens.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>What hands out money: achievements, the daily reward and the money video.</summary>
internal static class RewardsLayout
{
    private const float CollectWidth = 148;
    private const float FeedWidth = 224;
    private const float TrophySize = 160;
    private const int DaysPerRow = 4;

    // The same above and below the banner's place, which keeps that place in the middle of the screen.
    private const float BannerMargin = 2 * Sizes.Button + Space.Medium + Space.Small;

    /// <summary>
    /// Shared by the video button and the coins, so the burst starts where the button stands. The
    /// event feed takes only the height, which clears the tab bar.
    /// </summary>
    private static readonly Vector2 MoneyButtonOffset = new(-Space.Small, Sizes.TabBar + Space.Small);

    public static Template<DailyRewardPopup> DailyReward => new(nameof(DailyRewardPopup), () =>
    {
        // ToArray matters: the tiles and the popup must hold the same pictures, and a lazy
        // sequence would make new ones each time it was read.
        var icons = Enumerable.Range(0, DailyRewardDataManager.MaxDays + 1).Select(_ => Picture("Ui/DayPending").Size(Sizes.Badge)).ToArray();
        // The index starts at zero, so the first tile shows one PerDayReward and the fourth shows
        // four. The sequence is lazy and builds its tiles when the calendar reads it, so read it
        // only once.
        var tiles = icons.Select((icon, index) => DayTile(icon, (index + 1) * DailyRewardPopup.PerDayReward));
        var label = ButtonLabel();
        var accept = Pill(Palette.Go, Sizes.Button, label).AsButton("AcceptButton");
        // The last row may be short: seven tiles would give rows of four and three. The tiles
        // grow, so the three would share the whole width.
        var calendar = Column([.. tiles.Chunk(DaysPerRow).Select(row => Row(row))]);
        var dialog = new Dialog(Dialog.Headline("daily_title"), Paragraph("daily_text"), calendar, accept);
        return dialog.With(new DailyRewardPopup(dialog.Motion, icons, SpriteUtility.Load("Ui/DayReached"), accept, label));
    });

    public static Template<AchievementRewardPopup> AchievementReward => new(nameof(AchievementRewardPopup), () =>
    {
        var (subtitle, collectLabel, doubleLabel) = (Title().Tinted(Palette.Accent).Centered(), ButtonLabel(), ButtonLabel());
        var close = GlyphButton("CloseButton", "Cross", Palette.Soft).At(Anchor.TopRight, Space.Medium, Space.Medium);
        var collect = Pill(Palette.Go, Sizes.Button, collectLabel).AsButton("CollectButton");
        var doubled = VideoButton("DoubleButton", doubleLabel, cooldown => new DoubleAchievementRewardButton("achievement_double", cooldown));
        // Three stacked parts, with the trophy in the banner's place. The outer two must keep
        // equal heights: making only the top one 20 taller would push the middle down by 10 in a
        // centred dialog.
        var dialog = new Dialog(
            Column(Dialog.Headline("achievement_reward_title"), subtitle, close).Justify(Align.Center).Height(BannerMargin),
            new SceneObject("", Icon("Trophy", TrophySize).At(Anchor.Center)).Height(BannerListener.Size.Y),
            Column(doubled, collect).Gap(Space.Medium).Justify(Align.End).Height(BannerMargin));
        return dialog.With(new AchievementRewardPopup(dialog.Motion, subtitle, collect, collectLabel, doubled, doubleLabel) { CloseButton = close });
    });

    private static Template<AchievementCard> AchievementCard => new(nameof(AchievementCard), () =>
    {
        var (name, icon, label, tick) = (Title(), Icon(size: Sizes.Touch).At(Anchor.Center), ButtonLabel(), Tick().Named("Checkmark"));
        var collect = PillButton("CollectButton", label).Width(CollectWidth);
        var tile = Shape(Palette.GoldWash, Sizes.TileRadius).Size(Sizes.Tile).Containing(icon);
        return CardRow(tile, Column(name.Sized(), Row(collect)).Gap(Space.Tiny).Grow(), tick).Padding(Space.Medium)
            .With(new AchievementCard(name, icon, collect, label, tick));
    });

    private static Template<AchievementLogEntry> FeedLine => new(nameof(AchievementLogEntry), () =>
    {
        var (text, reward) = (Caption().Tinted(Palette.Ink), Title().OneLine());
        var sizer = text.Sized();
        return CardRow(Icon("Trophy", Sizes.Touch), Column(sizer, reward).Gap(0).Grow()).With(new AchievementLogEntry(text, sizer, reward));
    });

    public static AchievementsPage Achievements(Button back)
    {
        var scroll = Scroll(List().Padding(Space.Large));
        return PhoneLayout.Page(nameof(AchievementsPage), scroll, back, PhoneLayout.BandTitle("phone_achievements"), PhoneLayout.Close())
            .With(new AchievementsPage(scroll, AchievementCard));
    }

    /// <summary>Adds the achievement and money buttons to the main screen, and returns what is shown over every screen.</summary>
    public static SceneObject Build(HudLayout hud)
    {
        var trophy = FloatingTile("Trophy").AsButton("AchievementsButton").Inactive();
        // Idle loops, while Jump waits for the trigger. The trigger's name comes from
        // AchievementNotificationButton, so both sides use the same constant.
        trophy.Owner.Add(new Animator(
            Pulse(trophy, "Idle", 1.6f, 0.05f) with { Loop = true },
            Pulse(trophy, "Jump", 0.5f, 0.18f) with { Trigger = AchievementNotificationButton.Trigger }));
        // The component goes on the side buttons' container, not on the trophy, which starts
        // inactive.
        hud.SideButtons.Containing(trophy).Also(new AchievementNotificationButton(trophy));

        // Made before the video button because the button's action takes it. The particles are
        // drawn to the HUD's money icon.
        var coins = new SceneObject("Coins", Burst("Money", 14, Sizes.Icon), Burst("Star", 6, Space.Large))
            .Size(Sizes.Emblem, Sizes.Touch).At(Anchor.BottomRight, MoneyButtonOffset.X, MoneyButtonOffset.Y)
            .With(new AttractableParticleSystemController { Target = hud.MoneyIcon.Owner.Rect });
        var (label, icon) = (ButtonLabel(), Icon("Video"));
        var video = VideoButton("MoneyVideoButton", label, cooldown => new RewardedVideoMoneyButton("money", cooldown, label, icon, coins), Sizes.Touch, icon);
        // The button belongs to the main screen, but the coins go into the returned layer, so they
        // can still be seen over another screen.
        hud.MainScreen.Containing(video.At(Anchor.BottomRight, MoneyButtonOffset.X, MoneyButtonOffset.Y));

        var feed = Column().Width(FeedWidth).At(Anchor.BottomLeft, Space.Small, MoneyButtonOffset.Y).Named(nameof(EventPanel)).With(new EventPanel(FeedLine));
        return Layer(feed, coins);
    }

    /// <summary>
    /// Scales both axes alike around the normal size: with a growth of 0.18, a wave value of 0
    /// gives 1 and a value of 1 gives 1.18.
    /// </summary>
    private static AnimatorState Pulse(Button button, string name, float seconds, float growth) =>
        new(name, seconds, t => button.Rect.Scale = new Vector2(1 + growth * Ease.Wave(t)));

    private static SceneObject DayTile(Image icon, int reward)
    {
        var amount = Note().Tinted(Palette.Ink).Centered().OneLine();
        amount.Value = $"${reward.ToMoneyString()}";
        return Column(icon, amount).Gap(0).Padding(Space.Tiny).Filled(Palette.Sheet, Sizes.TileRadius).Grow();
    }

    // The lifetimes bring the particles to the counter as the money is paid.
    private static AttractableParticleSystem Burst(string icon, int count, float size) =>
        New(new ParticleSystem(SpriteUtility.Load($"Icons/{icon}"), count)
        {
            StartLifetime = (1.9f, 2.7f),
            StartSpeed = (80, 280),
            Spread = (-5, 80),
            ParticleSize = size,
        }).With(new AttractableParticleSystem { NormalizedTimePoint = 0.25f, Pause = 0.05f });
}
