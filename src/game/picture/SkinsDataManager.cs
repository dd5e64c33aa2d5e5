/*
 * Gives access to the saved special outfit as an object, though only its id is stored, and
 * announces each assignment.
 */
namespace Vellicor;

public sealed class SkinsDataManager(SaveData.CharacterData.SkinsData data) : DataManager<SaveData.CharacterData.SkinsData>(data)
{
    public event Action<ClothesSkin?>? OnClothesSkinChanged;

    public event Action? OnAnySkinChanged;

    public ClothesSkin? ClothesSkin
    {
        get => Data.ClothesSkin.HasValue ? ClothesSkinsDictionary.GetById(Data.ClothesSkin.Value) : null;
        set
        {
            // Stored before the events, so that handlers reading the property see the new outfit.
            // Assigning the same outfit again still raises both.
            Data.ClothesSkin.Set(value?.Id);
            OnClothesSkinChanged?.Invoke(value);
            OnAnySkinChanged?.Invoke();
        }
    }

    public void ResetEvents() => (OnClothesSkinChanged, OnAnySkinChanged) = (null, null);
}
