namespace Vellicor;

/// <summary>Removes its object where it does not belong.</summary>
public sealed class Destroyer : Component
{
    /// <summary>Acts in builds that define DESTROY_MARKED_OBJECTS.</summary>
    public bool DestroyOnDefine { get; init; }

    public bool DestroyOnAndroid { get; init; }

    public bool DestroyOnIOS { get; init; }

    public bool DestroyInEditor { get; init; }

    protected override void Awake()
    {
        var onDevice = Application.Platform == RuntimePlatform.Android ? DestroyOnAndroid : DestroyOnIOS;
#if DESTROY_MARKED_OBJECTS
        onDevice |= DestroyOnDefine;
#endif
        if (Application.IsEditor ? DestroyInEditor : onDevice)
        {
            Owner.Destroy();
        }
    }
}
