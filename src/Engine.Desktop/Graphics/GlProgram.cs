/*
 * Links shader stages into a program and sorts its active uniforms by who fills them. The
 * constructor gives every sampler and image a unit once, and Use then binds the material's
 * textures to those units and sets its other values. The renderer's own uniforms are only exposed
 * as locations, which ItemPainter and Lamps write after the program has been made current. A
 * compute program also lists its storage blocks, whose order gives their binding points.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>A linked program that knows which of its uniforms come from a material.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private readonly GL gl;
    private readonly List<Uniform> properties = [];
    private readonly List<string> bufferNames = [];

    public GlProgram(GL gl, string name, params ReadOnlySpan<(ShaderType Stage, string Source)> stages)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        foreach (var (stage, source) in stages)
            Attach(name, stage, source);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DesktopException($"The shader \"{name}\" does not link: {gl.GetProgramInfoLog(Handle)}");

        // Uniform calls write to the current program, so it must be in use before FindUniforms
        // assigns the units.
        gl.UseProgram(Handle);
        FindUniforms();
        if (stages[0].Stage == ShaderType.ComputeShader)
            FindBuffers();
        // A uniform that the program lacks or the linker dropped has location -1. OpenGL ignores
        // writes to that, so callers need not check.
        Model = gl.GetUniformLocation(Handle, "uModel");
        Bones = gl.GetUniformLocation(Handle, "uBones");
        Blend = gl.GetUniformLocation(Handle, "uBlend");
        Lamps = gl.GetUniformLocation(Handle, "uLamps");
    }

    public uint Handle { get; }
    public int Model { get; }
    public int Bones { get; }
    public int Blend { get; }
    public int Lamps { get; }

    /// <summary>Makes this the current program, with each uniform set from the property of its name.</summary>
    public void Use(ShaderProperties values, GpuResources resources)
    {
        gl.UseProgram(Handle);
        foreach (var uniform in properties)
            Set(uniform, values, resources);
        for (var i = 0; i < bufferNames.Count; i++)
        {
            // Only a compute program has buffer names, so its values must be a ComputeShader or
            // the cast throws. The index in the list is the binding point that FindBuffers gave
            // the block.
            gl.BindBufferBase(
                BufferTargetARB.ShaderStorageBuffer, (uint)i, resources.Buffer(((ComputeShader)values).GetBuffer(bufferNames[i])));
        }
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    /// <summary>
    /// Units that the renderer binds itself, or null for a sampler that a material supplies.
    /// </summary>
    private static int? ReservedUnit(string name) => name switch
    {
        "_BlitTexture" => TextureUnits.BlitSource,
        "_CameraDepthTexture" => TextureUnits.CameraDepth,
        "uShadowMap" => TextureUnits.ShadowMap,
        "uCookie" => TextureUnits.Cookie,
        _ => null,
    };

    private void Attach(string name, ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DesktopException($"The shader \"{name}\" does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        // The shader is only marked here. It lives on while it is attached, and goes when the
        // program is deleted.
        gl.DeleteShader(shader);
    }

    private void FindUniforms()
    {
        var view = gl.GetUniformBlockIndex(Handle, "View");
        // The index is uint.MaxValue when the program has no such block. Binding 0 is where
        // GlDevice keeps the view's buffer.
        if (view != uint.MaxValue)
            gl.UniformBlockBinding(Handle, view, 0);

        // Images count from 0 because their units are separate from texture units. Samplers found
        // in the order _BlitTexture, _A, _B get units 1, 5 and 6, as a reserved name does not
        // advance the counter.
        var (nextTexture, nextImage) = (TextureUnits.FirstOfMaterial, 0);
        for (var i = 0u; i < gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(Handle, i, out _, out var type);
            // Members of a uniform block are listed as active too, but have location -1, which
            // keeps them out of the properties below.
            var location = gl.GetUniformLocation(Handle, name);
            var unit = ReservedUnit(name) ?? (GLEnum)type switch
            {
                GLEnum.Sampler2D or GLEnum.SamplerCube => nextTexture++,
                GLEnum.Image2D => nextImage++,
                _ => -1,
            };
            if (unit >= 0)
                gl.Uniform1(location, unit);

            // The renderer's own uniforms are named uLikeThis.
            if (location >= 0 && ReservedUnit(name) is null && name is not ['u', >= 'A' and <= 'Z', ..])
                properties.Add(new Uniform(name, location, (GLEnum)type, unit));
        }
    }

    private void FindBuffers()
    {
        gl.GetProgramInterface(Handle, ProgramInterface.ShaderStorageBlock, ProgramInterfacePName.ActiveResources, out var count);
        for (var i = 0u; i < count; i++)
        {
            gl.GetProgramResourceName(Handle, ProgramInterface.ShaderStorageBlock, i, 128, out _, out string name);
            // Block i is tied to binding i, and its name is added at index i. Use depends on the
            // two staying equal.
            gl.ShaderStorageBlockBinding(Handle, i, i);
            bufferNames.Add(name);
        }
    }

    /// <summary>
    /// Sends one value by the type the shader declares. A type without a case is left as it is.
    /// </summary>
    private void Set(Uniform uniform, ShaderProperties values, GpuResources resources)
    {
        var vector = values.GetVector(uniform.Name);
        switch (uniform.Type)
        {
            case GLEnum.Float:
                gl.Uniform1(uniform.Location, vector.X);
                break;
            case GLEnum.Int:
                // The cast drops the fraction, so 2.9 becomes 2.
                gl.Uniform1(uniform.Location, (int)vector.X);
                break;
            case GLEnum.FloatVec2:
                gl.Uniform2(uniform.Location, vector.X, vector.Y);
                break;
            case GLEnum.FloatVec3:
                gl.Uniform3(uniform.Location, vector.X, vector.Y, vector.Z);
                break;
            case GLEnum.FloatVec4:
                gl.Uniform4(uniform.Location, vector.X, vector.Y, vector.Z, vector.W);
                break;
            case GLEnum.FloatMat4:
                var matrix = values.GetMatrix(uniform.Name);
                // Sent without transposing: the rows of the .NET matrix become columns in the
                // shader, which therefore puts the matrix to the left of the vector.
                gl.UniformMatrix4(uniform.Location, 1, false, (float*)&matrix);
                break;
            case GLEnum.SamplerCube:
                resources.Texture(values.GetTexture(uniform.Name) ?? Cubemap.Blank).Bind(uniform.Unit);
                break;
            case GLEnum.Sampler2D:
                resources.Texture(values.GetTexture(uniform.Name) ?? Texture.White).Bind(uniform.Unit);
                break;
            // Only a render texture can be bound as an image. With anything else, the unit keeps
            // what it had.
            case GLEnum.Image2D when values.GetTexture(uniform.Name) is RenderTexture image:
                resources.Texture(image).BindAsImage(uniform.Unit);
                break;
        }
    }

    /// <summary>
    /// Unit is -1 for what is neither a sampler nor an image.
    /// </summary>
    private readonly record struct Uniform(string Name, int Location, GLEnum Type, int Unit);
}

/// <summary>
/// Fixed units must stay below FirstOfMaterial, since material samplers are numbered upward from
/// there.
/// </summary>
internal static class TextureUnits
{
    /// <summary>
    /// Creating and uploading textures binds them here, so that the units a draw has already filled
    /// are not disturbed.
    /// </summary>
    public const int Scratch = 0;
    public const int BlitSource = 1;
    public const int CameraDepth = 2;
    public const int ShadowMap = 3;
    public const int Cookie = 4;
    public const int FirstOfMaterial = 5;
}
