namespace Vellicor;

public sealed class WalletDataManager(SaveData.CharacterData.WalletData data) : DataManager<SaveData.CharacterData.WalletData>(data)
{
    public event Action<int>? OnMoneyChanged;

    public event Action? OnAnyChanged;

    /// <summary>Never below 0.</summary>
    public int Money
    {
        get => Data.Money;
        set
        {
            value = Math.Max(0, value);
            if (value != Data.Money)
            {
                Data.Money = value;
                OnMoneyChanged?.Invoke(value);
                OnAnyChanged?.Invoke();
            }
        }
    }

    /// <summary>The one way to earn or pay: a sum that is too large stops at the largest integer.</summary>
    public void Add(int amount) => Money = int.CreateSaturating((long)Money + amount);

    public void ResetEvents() => (OnMoneyChanged, OnAnyChanged) = (null, null);
}
