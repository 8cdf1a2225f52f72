using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>Draws a mesh with its texture, or else its vertex colours, or else in the renderer's colour.</summary>
public sealed class MeshRenderer : Renderer
{
    SKShader? shader;
    SKImage? shaderImage;
    GRRecordingContext? shaderGpu;

    public Mesh? Mesh { get; set; }

    public Sprite? Texture
    {
        get;
        set
        {
            field = value;
            DropShader();
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Mesh == null)
            return;
        // The shader holds the raster, which is kept for as long as the mesh is drawn.
        Texture?.MarkDrawn();
        if (Texture != null && (shader == null || shaderGpu != painter.Gpu))
        {
            DropShader();
            shaderGpu = painter.Gpu;
            var image = shaderImage = Texture.Raster(1, shaderGpu);
            var toUnitSquare = SKMatrix.CreateScale(1f / image.Width, 1f / image.Height);
            shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), toUnitSquare);
        }
        painter.Triangles(Mesh, shader, shaderImage, Color);
    }

    protected override void OnDestroy() => DropShader();

    void DropShader()
    {
        shader?.Dispose();
        (shader, shaderImage) = (null, null);
    }
}
