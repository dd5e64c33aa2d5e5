namespace Vellicor;

public sealed class Header(Text labelText) : Component
{
    public void SetLabel(string label) => labelText.Value = label;
}
