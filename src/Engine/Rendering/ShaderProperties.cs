/*
 * Stores uniform values in three dictionaries, for vectors, matrices and textures, so one name can
 * hold a value of each kind at once. Floats and colours go through the vector dictionary: SetFloat
 * with 2 stores (2, 0, 0, 0), replacing a colour of that name.
 */
namespace Engine.Rendering;

/// <summary>Values for a shader's uniforms, by name. One that was never set reads as zero, or as a white texture.</summary>
public abstract class ShaderProperties
{
    private readonly Dictionary<string, Vector4> vectors = [];
    private readonly Dictionary<string, Matrix4x4> matrices = [];
    private readonly Dictionary<string, Texture?> textures = [];

    protected ShaderProperties()
    {
    }

    /// <summary>
    /// Copies the dictionaries, so later sets on either object leave the other alone, though both
    /// refer to the same textures.
    /// </summary>
    protected ShaderProperties(ShaderProperties original)
    {
        vectors = new(original.vectors);
        matrices = new(original.matrices);
        textures = new(original.textures);
    }

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public float GetFloat(string name) => GetVector(name).X;

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    public Color GetColor(string name) => Color.From(GetVector(name));

    public void SetMatrix(string name, Matrix4x4 value) => matrices[name] = value;

    public Matrix4x4 GetMatrix(string name) => matrices.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    /// <summary>
    /// Null means either never set or set to null.
    /// </summary>
    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);
}
