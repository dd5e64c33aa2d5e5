namespace Plumeline.Engine;

/// <summary>A component that gives its object a natural size: a text, a layout group, an aspect fitter.</summary>
internal interface IMeasurable
{
    float PreferredWidth();

    float PreferredHeight(float width);
}
