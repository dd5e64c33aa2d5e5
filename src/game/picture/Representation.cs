/*
 * Builds the character's scene from templates and keeps it in step with the character's data.
 * Start creates both bodies, draws everything once and then subscribes to the change events;
 * OnDestroy takes the same handlers off. Each event redraws only its own part, except that a
 * marital change also updates the partner and may change the outfit.
 */
namespace Vellicor;

/// <summary>The picture of the character's life: home, vehicle, partner and family.</summary>
public sealed class Representation : Component
{
    /// <summary>
    /// Kept from construction, so that Start and OnDestroy deal with the same character even if
    /// Player.Character has been replaced in between.
    /// </summary>
    private readonly Character _character = Player.Character;
    private Body? _characterBody;
    private Body? _partnerBody;

    /// <summary>Moved aside by a family picture that needs the room.</summary>
    public required RectTransform MasterTransform { get; init; }

    public required SceneObject CharacterContainer { get; init; }

    public required SceneObject PartnerContainer { get; init; }

    public required SceneObject FamilyContainer { get; init; }

    public required SceneObject TransportContainer { get; init; }

    public required Image Background { get; init; }

    public required Image Foreground { get; init; }

    public required IReadOnlyDictionary<Sex, ITemplate<Body>> BodyPrefabs { get; init; }

    /// <summary>By marital id. An id without its own picture shows the nearest one below.</summary>
    public required IReadOnlyDictionary<int, ITemplate<Family>> FamilyPrefabs { get; init; }

    /// <summary>By transport id, with the same rule.</summary>
    public required IReadOnlyDictionary<int, ITemplate<TransportRepresentation>> TransportPrefabs { get; init; }

    protected override void Start()
    {
        var held = _character.Properties;
        // The bodies come first because RefreshClothes dresses whichever of them exist.
        _characterBody = CreateBody(_character.Sex, CharacterContainer);
        _partnerBody = CreateBody(_character.Sex.Opposite(), PartnerContainer);
        RefreshClothes();
        RefreshFamily();
        RefreshHome(held.Accommodation);
        RefreshTransport(held.Transport);

        held.OnClothesChanged += HandleClothesChanged;
        held.OnMaritalChanged += HandleMaritalChanged;
        held.OnTransportChanged += RefreshTransport;
        held.OnAccommodationChanged += RefreshHome;
        _character.Skins.OnAnySkinChanged += RefreshClothes;
    }

    protected override void OnDestroy()
    {
        // The character's data can outlive this picture, and a handler left behind would go on
        // drawing into destroyed objects.
        var held = _character.Properties;
        held.OnClothesChanged -= HandleClothesChanged;
        held.OnMaritalChanged -= HandleMaritalChanged;
        held.OnTransportChanged -= RefreshTransport;
        held.OnAccommodationChanged -= RefreshHome;
        _character.Skins.OnAnySkinChanged -= RefreshClothes;
    }

    /// <summary>Replaces what the container holds by the template of the id, or of the greatest id below it.</summary>
    private static T? ShowNearest<T>(IReadOnlyDictionary<int, ITemplate<T>> templates, int id, SceneObject container) where T : Component
    {
        container.DestroyChildren();
        // With templates for 0, 3 and 7, id 5 shows 3 and id 7 shows 7. An id below the smallest
        // key finds an empty entry, so the container stays empty and the result is null.
        return templates.Where(entry => entry.Key <= id).OrderBy(entry => entry.Key).LastOrDefault().Value?.Instantiate(container);
    }

    private Body? CreateBody(Sex sex, SceneObject container)
    {
        container.DestroyChildren();
        var body = BodyPrefabs.GetValueOrDefault(sex)?.Instantiate(container).Named("Body");
        // Race before clothes, since the body merges the race skin in only when it is dressed.
        body?.SetRace(_character.Race);
        return body;
    }

    private void HandleClothesChanged(Clothes clothes) => RefreshClothes();

    /// <summary>
    /// The wedding outfit goes on at exactly the wedding level and comes off below it. With a level
    /// of 3, id 3 equips it, id 2 removes it, and id 4 leaves the outfit alone. Another special
    /// outfit is kept below the level, but replaced at it.
    /// </summary>
    private void HandleMaritalChanged(Marital marital)
    {
        RefreshFamily();
        RefreshPartner();
        var wedding = ClothesSkinsDictionary.GetById(ClothesSkinsDictionary.WeddingId)!;
        if (marital.Id == Character.WeddingSuitMaritalLevel)
        {
            wedding.Equip();
        }
        else if (marital.Id < Character.WeddingSuitMaritalLevel && wedding.IsEquipped)
        {
            // The setter raises OnAnySkinChanged, which redraws the clothes, so no refresh is
            // called here.
            _character.Skins.ClothesSkin = null;
        }
    }

    private void RefreshClothes()
    {
        _characterBody?.SetClothes(Outfit.Worn(_character));
        RefreshPartner();
    }

    private void RefreshPartner()
    {
        // Activated before dressing, because a body unloads its textures when it is disabled and
        // needs SetClothes to load them again. The partner wears the same outfit name as the
        // character.
        _partnerBody?.SetActive(_character.HavePartner);
        if (_character.HavePartner)
        {
            _partnerBody?.SetClothes(Outfit.Worn(_character));
        }
    }

    private void RefreshFamily()
    {
        // Undoes the shift of the previous family picture, which would otherwise remain when the
        // new id has no picture.
        MasterTransform.Position = Vector2.Zero;
        ShowNearest(FamilyPrefabs, _character.Properties.Marital.Id, FamilyContainer)?.Named("Family").Init(_character.Race, MasterTransform);
    }

    private void RefreshTransport(Transport transport)
    {
        // Back to the origin before Init receives this transform, so that each vehicle starts from
        // the same place.
        TransportContainer.Rect.Position = Vector2.Zero;
        ShowNearest(TransportPrefabs, transport.Id, TransportContainer)?.Named("Transport").Init(TransportContainer.Rect);
    }

    private void RefreshHome(Accommodation home)
    {
        Background.Sprite = SpriteUtility.Load("Accommodations/Backgrounds/" + home.SpriteName);
        Foreground.ShowOptional("Accommodations/Foregrounds/" + home.SpriteName);
    }
}
