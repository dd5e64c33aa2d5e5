/*
 * Holds the name and picture that the views show, and tells them of changes through two events.
 * CacheProfile writes the name to PlayerPrefs and the picture to a JPEG file without touching the
 * properties; LoadCachedProfile sets the properties from there, and ResetCache clears both places.
 * File failures are logged in TryFile and go no further, so the profile works without its stored
 * picture.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vellicor;

/// <summary>The signed-in player's name and picture, cached on the device for the next start.</summary>
public sealed class PlayerInfo
{
    public const string CachedUsernamePref = "Username";
    public const string CachedAvatarName = "avatar.jpg";
    public const string AvatarPlaceholderName = "Avatar_Placeholder";
    public const string DefaultUsername = "Guest";

    private Sprite? _avatar;
    private string? _username = DefaultUsername;

    public event Action? OnAvatarChanged;

    public event Action? OnNameChanged;

    public Sprite? Avatar
    {
        get => _avatar ?? SpriteUtility.Load(AvatarPlaceholderName);
        set
        {
            // The comparison is with the field, not with the placeholder that the getter may
            // return in its place.
            if (_avatar != value)
            {
                _avatar = value;
                OnAvatarChanged?.Invoke();
            }
        }
    }

    /// <summary>As it came from outside: show it through <see cref="RichText.Literal"/>.</summary>
    [AllowNull]
    public string Username
    {
        get => _username ?? DefaultUsername;
        set
        {
            // The field starts as "Guest", so a first reset to null raises the event although the
            // getter returns "Guest" before and after.
            if (_username != value)
            {
                _username = value;
                OnNameChanged?.Invoke();
            }
        }
    }

    private static string CachedAvatarPath => Path.Combine(Application.PersistentDataPath, CachedAvatarName);

    public void CacheProfile(string? username, Sprite? avatar)
    {
        PlayerPrefs.SetString(CachedUsernamePref, username ?? DefaultUsername);
        // Without a picture, the file already on the device stays as it is.
        if (avatar is not null)
        {
            TryFile(() => AtomicFile.WriteAllBytes(CachedAvatarPath, avatar.EncodeJpeg()));
        }
    }

    public void LoadCachedProfile()
    {
        if (!File.Exists(CachedAvatarPath))
        {
            return;
        }

        // If the read fails, the name below is still loaded.
        TryFile(() => Avatar = Sprite.FromBytes(CachedAvatarName, File.ReadAllBytes(CachedAvatarPath)));
        if (PlayerPrefs.HasKey(CachedUsernamePref))
        {
            Username = PlayerPrefs.GetString(CachedUsernamePref);
        }
    }

    public void ResetCache()
    {
        Username = null;
        Avatar = null;
        PlayerPrefs.DeleteKey(CachedUsernamePref);
        if (File.Exists(CachedAvatarPath))
        {
            TryFile(() => File.Delete(CachedAvatarPath));
        }
    }

    /// <summary>
    /// Catches only what AtomicFile counts as a file failure; other exceptions reach the caller.
    /// </summary>
    private static void TryFile(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The cached profile picture is out of reach. {exception.Message}");
        }
    }
}
