/*
 * Swaps the textures on an atlas's materials, so that a page shows either its real picture or a
 * small blank placeholder. Load reads the stored atlas and page list, and the constructor ties
 * each page to its material and starts it on a placeholder. LoadSkinTextures then finds the page
 * behind each attachment of a skin and loads it. The pages hold the loaded sprites themselves, so
 * a page that several attachments ask for is loaded once.
 */
using System.Text.Json.Serialization;
using Plumeline.Engine.Skeletal;

namespace Vellicor;

/// <summary>Keeps only those pages of a rig's atlas in memory that the skin being worn needs.</summary>
public sealed class SpineAtlasManager
{
    private SpineAtlasManager(Stored stored)
    {
        Atlas = Atlas.Load(stored.Atlas);
        AtlasData = stored.AtlasData;
        foreach (var page in AtlasData)
        {
            // Pages come from JSON without a material, so this must precede any texture call on
            // them. First throws if the atlas has no material of that name.
            page.Material = Atlas.Materials.First(material => material.Name == page.PageName);
        }

        UnassignAllTextures();
    }

    public Atlas Atlas { get; }

    public IReadOnlyList<AtlasRegionData> AtlasData { get; }

    public static SpineAtlasManager Load(string path) =>
        new(Run.Current.Assets.LoadJson<Stored>(path) ?? throw new FileNotFoundException($"There is no atlas manager \"{path}\"."));

    public void LoadSkinTextures(Plumeline.Engine.Skeletal.Skin skin, bool unloadPrevious)
    {
        Log.Info($"Loading skin textures: {skin.Name} with {skin.Attachments.Count} attachments");
        if (unloadPrevious)
        {
            // Pages that the new skin shares with the old one go too, and are loaded again below.
            // Without this step the earlier pages stay in memory beside the new ones.
            UnloadAndUnassignAllTextures();
        }

        foreach (var region in skin.Attachments.Select(attachment => attachment.Name))
        {
            // Regions are matched by attachment name, and the first page that lists the name wins.
            // A name on no page is logged and skipped, and the rest of the skin still loads.
            if (AtlasData.FirstOrDefault(candidate => candidate.Regions.Contains(region)) is { } page)
            {
                Log.Info($"Attachment texture loaded ({region}, {page.Material.Name})");
                page.LoadAndAssignToMaterial();
            }
            else
            {
                Log.Error($"Atlas region data is null ({region})");
            }
        }
    }

    public void UnloadAndUnassignAllTextures()
    {
        UnassignAllTextures();
        Log.Info("Unloaded and unassigned all textures");
    }

    public void UnassignAllTextures() => ForEachPage(page => page.UnloadAndUnassign());

    /// <summary>
    /// Frees the sprites but leaves MainTexture as it is; UnassignAllTextures also sets
    /// placeholders.
    /// </summary>
    public void UnloadAllTextures()
    {
        Log.Info("[SpineAtlasManager] UnloadAllTextures");
        ForEachPage(page => page.UnloadTexture());
    }

    /// <summary>For looking at a whole rig in the editor. It does nothing in play.</summary>
    public void AssignAllTextures()
    {
        if (Application.IsEditor)
        {
            ForEachPage(page => page.LoadAndAssignToMaterial());
        }
    }

    private void ForEachPage(Action<AtlasRegionData> action) => AtlasData.ToList().ForEach(action);

    /// <summary>One page of the atlas.</summary>
    public sealed class AtlasRegionData
    {
        private const int PlaceholderSide = 4;

        private Sprite? _placeholderTexture;
        private Sprite? _loadedTexture;

        [JsonPropertyName("_pageName")]
        public required string PageName { get; init; }

        [JsonPropertyName("_regions")]
        public required List<string> Regions { get; init; }

        [JsonPropertyName("_texturePath")]
        public required string TexturePath { get; init; }

        [JsonPropertyName("_fullTexturePath")]
        public required string FullTexturePath { get; init; }

        [JsonIgnore]
        public AtlasMaterial Material { get; internal set; } = null!;

        /// <summary>A new placeholder, which replaces the one before.</summary>
        [JsonIgnore]
        public Sprite GetPlaceholderTexture
        {
            get
            {
                // Each read disposes the sprite handed out before, so the new one must be assigned
                // in its place, as UnloadAndUnassign does.
                _placeholderTexture?.Dispose();
                return _placeholderTexture = Sprite.Blank(Path.GetFileNameWithoutExtension(PageName), PlaceholderSide);
            }
        }

        /// <summary>
        /// A null result is not kept, so the next call asks the assets again.
        /// </summary>
        public Sprite? LoadTexture() => _loadedTexture ??= Run.Current.Assets.LoadSprite(TexturePath);

        public void LoadAndAssignToMaterial() => Material.MainTexture = LoadTexture();

        public void UnloadTexture()
        {
            if (_loadedTexture is not null)
            {
                Run.Current.Assets.Unload(_loadedTexture);
                // Cleared so that the next LoadTexture fetches the picture again and a second
                // unload does nothing.
                _loadedTexture = null;
            }
        }

        public void UnloadAndUnassign()
        {
            UnloadTexture();
            Material.MainTexture = GetPlaceholderTexture;
        }
    }

    private sealed record Stored([property: JsonPropertyName("_atlas")] string Atlas, [property: JsonPropertyName("_atlasData")] List<AtlasRegionData> AtlasData);
}
