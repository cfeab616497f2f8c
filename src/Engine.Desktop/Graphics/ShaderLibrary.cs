/*
 * Programs are found through two caches. The first lookup goes by shader object and options; on a
 * miss, Link looks by source text, kind and options, so that separate shaders with the same text
 * share one program. Compute programs live only in the second cache, which therefore holds every
 * program and is the one to dispose.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>Wraps shaders into whole programs, each compiled once and kept.</summary>
internal sealed class ShaderLibrary(GL gl, bool isSoftware) : IDisposable
{
    private readonly Dictionary<(string Source, ShaderKind? Kind, ShaderOptions Options), GlProgram> programs = [];
    private readonly Dictionary<(Shader? Shader, ShaderOptions Options), GlProgram> byShader = [];

    public static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }

    /// <summary>The program of a shader, or without one the program that only writes depth.</summary>
    public GlProgram Get(Shader? shader, ShaderOptions options = ShaderOptions.None)
    {
        if (!byShader.TryGetValue((shader, options), out var program))
            byShader[(shader, options)] = program = Link(shader, options);
        return program;
    }

    public GlProgram Get(ComputeShader kernel)
    {
        var key = (kernel.Source, (ShaderKind?)null, ShaderOptions.None);
        if (!programs.TryGetValue(key, out var program))
        {
            // The kernel text supplies CSMain but neither version nor main, so both are wrapped
            // around it.
            var source = $"#version 430 core\n{kernel.Source}\nvoid main() {{ CSMain(); }}";
            programs[key] = program = new GlProgram(gl, kernel.Name, (ShaderType.ComputeShader, source));
        }

        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private GlProgram Link(Shader? shader, ShaderOptions options)
    {
        var key = (shader?.Source ?? "", shader?.Kind, options);
        if (programs.TryGetValue(key, out var known))
            return known;

        // No shader means depth only. Screen shaders have their own vertex stage, and every other
        // kind shares the mesh one.
        var (vertex, fragment) = shader?.Kind switch
        {
            null => ("mesh.vert", "depth.frag"),
            ShaderKind.Screen => ("screen.vert", "screen.frag"),
            _ => ("mesh.vert", "surface.frag"),
        };
        // The version has to be the first line. Options and kind become defines, so each
        // combination is a separate program and belongs in the key.
        var header = $"""
            #version 330 core
            #define MAX_BONES {SkinnedMeshRenderer.MaxBones}
            #define MAX_LAMPS {Lamps.MaxPerDraw(isSoftware)}
            {(isSoftware ? "#define SOFTWARE" : "")}
            {(shader?.Kind == ShaderKind.Lit ? "#define LIT" : "")}
            {(options.HasFlag(ShaderOptions.Skinned) ? "#define SKINNED" : "")}
            {(options.HasFlag(ShaderOptions.Cookie) ? "#define COOKIE" : "")}
            {(options.HasFlag(ShaderOptions.Lamps) ? "#define LAMPS" : "")}
            {Read("common.glsl")}
            """;
        // The line directive restarts counting at the shader's own text, so compile errors point
        // into that rather than the joined source.
        return programs[key] = new GlProgram(
            gl,
            shader?.Name ?? "Depth",
            (ShaderType.VertexShader, header + Read(vertex)),
            (ShaderType.FragmentShader, $"{header}{Read(fragment)}\n#line 1\n{shader?.Source}"));
    }
}

[Flags]
internal enum ShaderOptions
{
    /// <summary>
    /// Values are single bits that combine: Skinned with Lamps is 5.
    /// </summary>
    None = 0,
    Skinned = 1,
    Cookie = 2,
    Lamps = 4,
}
