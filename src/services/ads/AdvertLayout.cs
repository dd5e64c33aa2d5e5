/*
 * Builds the scene objects for one advert, as a rewarded video or as a banner. Video lays out the
 * parts and hands AdvertVideo the buttons, the countdown and the Pose function, which the video
 * calls with the share of its time that has passed. Pose works out each value from that share
 * alone and keeps nothing between calls.
 */
using System.Numerics;
using Vellicor;
using Vellicor.SceneContent;
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Plumeline.Services;

internal static class AdvertLayout
{
    private const float ProductSize = 220;
    private const float HaloSize = 272;
    private const float BannerProductSize = 148;
    private const float PitchHeight = 168;
    /// <summary>
    /// A share of the running time: in a video of 5 seconds, 0.12 is 0.6 seconds.
    /// </summary>
    private const float EntranceShare = 0.12f;
    private const float SwayDegrees = 4;
    private const int Sways = 3;

    public static AdvertVideo Video(Advert advert)
    {
        var halo = Shape(Palette.Card, Sizes.Round).Size(HaloSize).At(Anchor.Center);
        var product = Picture(advert.Picture).Size(ProductSize).At(Anchor.Center);
        var stage = new SceneObject("", halo, product).Grow().With(new Button { ShowsState = false }).Named("AdPicture");
        // Each line has a CanvasGroup of its own, so that Pose can fade them in one by one.
        var lines = Array.ConvertAll(advert.LineKeys, key => Subheading(key).Centered().With(new CanvasGroup()));
        var (track, progress) = Bar(advert.Accent, Space.Small);
        var countdown = Title().Tinted(Palette.Card).Centered().Fill().Named("AdCountdown");
        var close = GlyphButton("AdCloseButton", "Cross", Palette.Ink);
        var header = Row(Shape(advert.Accent, Sizes.Round).Size(Sizes.Touch).Containing(countdown), Caption("ad_countdown").Grow(), close);

        return Column(header, Heading(advert.TitleKey).Tinted(advert.Accent).Centered(), stage, Column(lines).Height(PitchHeight), track)
            .Padding(Space.Large).Gap(Space.Medium).Filled(advert.Wash).Fill().Named("RewardedVideo").OnLayer(Layers.Device)
            .With(new AdvertVideo(stage, close, countdown, Pose));

        void Pose(float t)
        {
            var sway = Ease.Wave(t * Sways);
            // The picture grows from half size during the entrance. Min then holds the input at 1,
            // so it keeps its final size for the rest of the video.
            product.Rect.Scale = new Vector2(0.5f + 0.5f * Ease.OutBack(Math.Min(1, t / EntranceShare)));
            // Turns a wave between 0 and 1 into a tilt between -4 and 4 degrees.
            product.Rect.Rotation = SwayDegrees * (2 * sway - 1);
            halo.Rect.Scale = new Vector2(0.95f + 0.05f * sway);
            progress.FillAmount = t;
            for (var i = 0; i < lines.Length; i++)
            {
                // Three lines start at 0, 0.25 and 0.5, and the last is fully in at 0.62, which
                // leaves time to read it. The 1f matters: whole-number division would start them
                // all at 0.
                lines[i].Alpha = Ease.SmoothStep((t - i / (lines.Length + 1f)) / EntranceShare);
            }
        }
    }

    /// <summary>
    /// Shows just the last line of the pitch, which makes sense without the others. The size comes
    /// from BannerListener, not from the content.
    /// </summary>
    public static SceneObject Banner(Advert advert) => Column(
            Picture(advert.Picture).Size(BannerProductSize),
            Subheading(advert.TitleKey).Tinted(advert.Accent).Centered().OneLine(),
            Paragraph(advert.LineKeys[^1]),
            Note("ad_label").At(Anchor.TopLeft, Space.Medium, -Space.Small))
        .Gap(Space.Tiny).Padding(Space.Medium).Justify(Align.Center).Size(BannerListener.Size.X, BannerListener.Size.Y)
        .Filled(advert.Wash, Sizes.TileRadius).Named("Banner").OnLayer(Layers.Device);
}
