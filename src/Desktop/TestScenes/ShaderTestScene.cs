using Engine;

namespace Desktop.TestScenes;

/// <summary>
/// Compiles every shader in assets/shaders in the real GL context and draws a tile with each (hidden flag
/// <c>--test-scene shaders</c>); a shader that does not compile makes the run fail with its name in the log.
/// </summary>
public sealed class ShaderTestScene
{
    public const string Name = "shaders";

    private readonly IRenderBackend _r;
    private readonly TextureHandle _white;
    private readonly List<(string Name, ShaderHandle Shader)> _shaders = new();

    public ShaderTestScene(IRenderBackend renderer, string shaderFolder)
    {
        _r = renderer;
        var rgba = new byte[4 * 4 * 4];
        Array.Fill(rgba, (byte)255);
        _white = renderer.CreateTexture(new ImageData(4, 4, rgba));
        foreach (var file in Directory.GetFiles(shaderFolder, "*.fs").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            _shaders.Add((name, renderer.LoadShader(name)));
            Log.Info($"shader {name} compiled");
        }
    }

    public void Draw()
    {
        for (var i = 0; i < _shaders.Count; i++)
        {
            var dest = new RectF(40 + i % 3 * 230, 40 + i / 3 * 230, 200, 200);
            _r.BeginShader(_shaders[i].Shader);
            _r.DrawTexture(_white, new RectF(0, 0, 4, 4), dest, Color.White);
            _r.EndShader();
        }
    }
}
