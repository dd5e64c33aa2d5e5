using Plumeline.Engine.Skeletal;
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>Where everyone and everything stands in the picture. Places are measured from the middle of the screen.</summary>
internal static class PictureLayout
{
    private const float DrawingHeight = 300;
    private const float PersonHeight = 216;
    private const float PersonWidth = PersonHeight * 160 / DrawingHeight;
    private const float FeetY = -226;
    private const float CharacterX = -48;
    private const float PartnerX = 30;
    private const float CoupleShift = -76;

    // Marital id, and who has joined by then, from the back row to the front. Those on the right stand a step
    // further back, clear of the video button.
    private static readonly (int Id, (string Name, float X, float Back)[] Members)[] Families =
    [
        (3, []),
        (5, [("BabySon", 30, 4)]),
        (6, [("BabyDaughter", 84, 30), ("SmallSon", 18, 0)]),
        (7, [("SchoolDaughter", 62, 12), ("SchoolSon", 12, 0)]),
        (8, [("Dog", 130, 32), ("SchoolDaughter", 62, 12), ("SchoolSon", 12, 0)]),
        (9, [("Dog", 136, 32), ("TeenDaughter", 70, 12), ("TeenSon", 14, 4)]),
        (10, [("Dog", 136, 32), ("TeenDaughter", 70, 12), ("TeenSon", 14, 4), ("Grandchild", 40, 0)]),
    ];

    public static Representation Build()
    {
        var (background, foreground) = (Picture().Fill(), Picture().Fill());
        var (character, partner) = (Stand(new SceneObject("Character"), CharacterX), Stand(new SceneObject("Partner"), PartnerX));
        var (family, transport) = (Layer().Named("FamilyContainer"), new SceneObject("TransportContainer"));
        var master = Layer(partner, character);

        return Layer(background, transport, master, family, foreground).Named("Picture").Also(new Camera()).Also(new CameraResizer()).With(new Representation
        {
            MasterTransform = master.Rect,
            CharacterContainer = character,
            PartnerContainer = partner,
            FamilyContainer = family,
            TransportContainer = transport,
            Background = background,
            Foreground = foreground,
            BodyPrefabs = Enum.GetValues<Sex>().ToDictionary(sex => sex, BodyTemplate),
            FamilyPrefabs = Families.ToDictionary(entry => entry.Id, entry => FamilyTemplate(entry.Id, entry.Members)),
            TransportPrefabs = DictionaryLocator.Transport.All.Skip(1).ToDictionary(row => row.Id, row => VehicleTemplate(row.Id)),
        });
    }

    private static T Stand<T>(T person, float x, float back = 0) where T : INode =>
        person.Size(PersonWidth, PersonHeight).At(Anchor.Center, x, FeetY + back + PersonHeight / 2);

    // Each body has its own atlas manager, so dressing one never unloads the pages of the other.
    private static ITemplate<Body> BodyTemplate(Sex sex) => new Template<Body>($"{sex}Body", () =>
    {
        var atlas = SpineAtlasManager.Load($"Rigs/{sex}AtlasManager");
        var rig = New(new SkeletonAnimator(SkeletonData.Load($"Rigs/{sex}"), atlas.Atlas, DrawingHeight)).Fill();
        var animator = rig.With(rig.CreateAnimator());

        return rig.Also(new RandomFrameIdleAnimation(animator)).With(new Body(sex, atlas, rig, animator)
        {
            GoodAnimationThreshold = 50,
            AnimationInterval = new Vector2(5, 11),
            CommonAnimations = ["LookAround", "Stretch"],
            GoodAnimations = ["Wave", "Dance"],
            BadAnimations = ["Sigh", "Shiver"],
        });
    });

    private static ITemplate<Family> FamilyTemplate(int id, (string Name, float X, float Back)[] members) => new Template<Family>($"Family_{id}", () =>
    {
        var pictures = Array.ConvertAll(members, member => Stand(Picture().Named(member.Name), member.X, member.Back));
        return Layer(pictures).With(new Family(id, CoupleShift, pictures));
    });

    private static ITemplate<TransportRepresentation> VehicleTemplate(int id) => new Template<TransportRepresentation>($"Transport_{id}", () =>
    {
        // All vehicles are drawn to fill the same box, so the small ones are scaled down and the large ones up.
        var width = id switch { 1 or 2 => 128, >= 12 and <= 16 => 200, _ => 176 };
        var height = width * 150f / 240;
        var vehicle = new SceneObject("", New(new SpriteMask(Palette.Ink.Faded(0.18f))).Fill(), Picture().Fill()).Size(width, height)
            .With(new TransportRepresentation(id, new Vector2(80, -130 + height / 2)));
        vehicle.SetupSprites();
        return vehicle;
    });
}
