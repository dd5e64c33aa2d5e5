namespace Vellicor;

/// <summary>The one instance of a service, made on first use and kept across scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>Null only once the instance has been destroyed, which happens at shutdown.</summary>
    public static T? Instance
    {
        get
        {
            var slot = Run.State<Slot>();
            if (slot._isShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }

            lock (slot._lock)
            {
                if ((slot._instance ??= Scenes.Find<T>()) is null)
                {
                    // Cached before it wakes, since waking may ask for the instance.
                    slot._instance = Layout.New(new T()).Named($"{typeof(T).Name}(Singleton)");
                    Scenes.Persistent.Add(slot._instance);
                }

                return slot._instance;
            }
        }
    }

    public static new bool IsAlive => !Run.State<Slot>()._isShuttingDown;

    protected override void OnDestroy() => Run.State<Slot>()._isShuttingDown = true;

    private sealed class Slot
    {
        public readonly Lock _lock = new();
        public bool _isShuttingDown;
        public T? _instance;
    }
}
