namespace Vellicor;

public static class SpriteUtility
{
    /// <summary>The picture under "Sprites/". Outside release builds a missing one is reported and shown as an error.</summary>
    /// <param name="noDebug">The picture is optional.</param>
    public static Sprite? Load(string path, bool noDebug = false)
    {
        var sprite = Run.Current.Assets.LoadSprite("Sprites/" + path);
        if (sprite is not null || noDebug || !Application.IsDebugBuild)
        {
            return sprite;
        }

        Log.Warning($"Sprite loading: {"Failed".Colorize(Color.Red)} | Path: {$"\"{path}\"".Colorize(Color.Yellow)}");
        return Run.Current.Assets.LoadSprite("Sprites/Error");
    }

    /// <summary>Shows a picture that may not exist; without it the image is hidden.</summary>
    public static void ShowOptional(this Image image, string? path)
    {
        image.Sprite = path is null ? null : Load(path, noDebug: true);
        image.Color = image.Sprite is null ? Colors.Hidden : Colors.White;
    }
}
