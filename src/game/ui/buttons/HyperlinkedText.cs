namespace Vellicor;

/// <summary>Opens the web links in the text of its object.</summary>
public sealed class HyperlinkedText : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (Uri.TryCreate(Owner.Get<Text>().FindLink(pointer.Position), UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
        {
            Application.OpenUrl(link.AbsoluteUri);
        }
    }

    protected override void Awake() => Owner.Get<Text>().CatchesPointer = true;
}
