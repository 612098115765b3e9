namespace CorvelleRun.Engine;

/// <summary>How a material's surfaces are drawn.</summary>
public enum Shading
{
    /// <summary>Opaque, in three bands of light.</summary>
    Toon,

    /// <summary>Toon, eaten away behind a glowing line as <see cref="MaterialKeys.SliceAmount"/> rises.</summary>
    Dissolve,

    /// <summary>A soft patch on the ground; see <see cref="BlobShadow"/>.</summary>
    Shadow,

    /// <summary>Toon, blended by its opacity over what lies behind.</summary>
    Translucent,

    /// <summary>Ignores the light, and is blended by its opacity.</summary>
    Unlit,

    /// <summary>Ignores the light, and brightens what lies behind.</summary>
    Additive,
}

/// <summary>
/// A way of shading and its named values; <see cref="MaterialKeys"/> lists those that act. A change shows on all who share it.
/// </summary>
public sealed class Material(Shading shading = Shading.Toon) : Asset
{
    static int count;

    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, Texture> textures = [];

    /// <summary>Plain toon shading. Every boot shares it, so it cannot be changed; a copy can.</summary>
    public static Material Default { get; } = new Material { Name = "Default" }.Frozen();

    public Shading Shading { get; set => field = IfChangeable(value); } = shading;

    /// <summary>The tint. White when not set.</summary>
    public Color Color { get => GetColor(MaterialKeys.Color); set => SetColor(MaterialKeys.Color, value); }

    public Texture? Texture { get => GetTexture(MaterialKeys.MainTexture); set => SetTexture(MaterialKeys.MainTexture, value); }

    public bool IsTransparent => Shading >= Shading.Shadow;

    /// <summary>Has no values at all.</summary>
    public bool IsPlain => values.Count + textures.Count == 0;

    internal int Id { get; } = Interlocked.Increment(ref count);

    /// <summary>The renderer whose own copy this is.</summary>
    internal Renderer? Owner { get; set; }

    bool IsFrozen { get; set; }

    public bool Has(string key) => values.ContainsKey(key) || textures.ContainsKey(key);

    public float GetFloat(string key, float unset = 0) => GetVector(key, new(unset)).X;

    public Vector4 GetVector(string key, Vector4 unset = default) => values.TryGetValue(key, out var value) ? value : unset;

    public Color GetColor(string key) => Color.From(GetVector(key, Vector4.One));

    public Texture? GetTexture(string key) => textures.GetValueOrDefault(key);

    public Material SetFloat(string key, float value) => SetVector(key, new(value));

    public Material SetColor(string key, Color value) => SetVector(key, value.ToVector());

    public Material SetVector(string key, Vector4 value)
    {
        IfChangeable(values)[key] = value;
        return this;
    }

    public Material SetTexture(string key, Texture? texture)
    {
        if (texture is null) IfChangeable(textures).Remove(key);
        else IfChangeable(textures)[key] = texture;
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Shading) { Name = Name };
        foreach (var (key, value) in values) copy.values[key] = value;
        foreach (var (key, texture) in textures) copy.textures[key] = texture;
        return copy;
    }

    /// <summary>Forbids all changes, which makes the material fit for a static field.</summary>
    public Material Frozen()
    {
        IsFrozen = true;
        return this;
    }

    T IfChangeable<T>(T value) => IsFrozen ? throw new InvalidOperationException($"{this} is frozen; change a copy of it.") : value;
}
