/*
 * Init keeps the requirement and loads its icon once. Refresh reads text and state anew, so it can
 * be repeated, but it needs Init first.
 */
namespace Vellicor;

/// <summary>One requirement, with a check or a cross.</summary>
public sealed class RequirementEntry(Image icon, INode check, INode cross, TextSizer text) : Component
{
    private Requirement _requirement = null!;

    public void Init(Requirement requirement)
    {
        _requirement = requirement;
        icon.Sprite = SpriteUtility.Load("Icons/" + requirement.IconName);
    }

    public void Refresh()
    {
        text.SetText(_requirement.ToString()!);
        check.SetActive(_requirement.IsSatisfied);
        cross.SetActive(!_requirement.IsSatisfied);
    }
}
