namespace Vellicor;

/// <summary>Owns one record of the save tree and changes it in place.</summary>
public abstract class DataManager<T>(T data)
{
    public T Data { get; private set; } = data;

    public void Sync(T data) => Data = data;
}
