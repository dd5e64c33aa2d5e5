namespace Vellicor;

public abstract class Skin(int id, string skinName)
{
    public int Id => id;

    /// <summary>Both the key of the outfit's name and the name of the rig skin that draws it.</summary>
    public string SkinName => "clothes_skin_" + skinName;
}
