/*
 * Builds a card for each saved character when the screen is enabled and destroys the cards when it
 * is disabled. The _characters list follows deletions, so the empty message can appear without a
 * reload.
 */
namespace Vellicor;

/// <summary>Every saved character: the living first, and the newest first.</summary>
public sealed class ContinueGameScreen(WindowMotion motion, INode content, ITemplate<CharacterCard> cardPrefab, INode message) : WindowScreen(motion)
{
    private List<Character> _characters = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        // OrderBy is stable and false sorts before true: saved A, dead B and C are reversed to C,
        // B, A and end as C, A, B.
        _characters = [.. Player.Data.Characters.Select(Character.Load).Reverse().OrderBy(character => character.IsDead)];
        foreach (var (index, character) in _characters.Index())
        {
            var card = cardPrefab.Instantiate(content).Named($"Character{index}");
            card.Init(character);
            card.OnDeleted += HandleDeleted;
        }

        message.SetActive(_characters.Count == 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        content.Owner.DestroyChildren();
    }

    private void HandleDeleted(Character character)
    {
        _characters.Remove(character);
        message.SetActive(_characters.Count == 0);
    }
}
