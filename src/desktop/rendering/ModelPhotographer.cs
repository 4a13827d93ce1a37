/*
 * Turns a model sprite into an image, from the cache folder if possible and otherwise by rendering
 * it. Photograph builds the model, hashes what is to be seen into a file name and tries Load. On a
 * miss, Frame works out camera and lens, Take renders and flips the picture and may have Outlined
 * add a border, and Keep stores the result. With no cache folder, the picture is rendered at each
 * call.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Takes the pictures of model sprites, and keeps them in a folder under a hash of everything they show.</summary>
public sealed class ModelPhotographer(SceneRenderer renderer, string? cacheFolder)
{
    /// <summary>Raise it when the light or the lens changes, so that kept pictures are taken again.</summary>
    private const int StudioVersion = 3;

    /// <summary>The camera's distance, in lengths of the model: far enough to flatter it, near enough for depth.</summary>
    private const float StandOff = 2.4f;
    /// <summary>
    /// The share of the picture that the model takes up in its tighter direction. The rest is split
    /// between two sides, 2% each: 4 pixels in a square picture of 200, where the outline needs
    /// 2.2.
    /// </summary>
    private const float Filled = 0.96f;

    /// <summary>A share of the picture's height, which must fit in the margin that the model leaves.</summary>
    private const float OutlineWidth = 0.011f;
    private const int OutlineStamps = 8;

    private static readonly Lighting StudioLighting = new()
    {
        AmbientSky = new Color(0.66f, 0.69f, 0.8f),
        AmbientEquator = new Color(0.8f, 0.75f, 0.8f),
    };

    /// <summary>
    /// Given relative to the camera and turned with it in Frame, so the light falls from the same
    /// side of the picture whatever the sprite's view.
    /// </summary>
    private static readonly Vector3 SunFromCamera = Vector3.Normalize(new Vector3(-0.5f, 0.6f, -0.62f));

    /// <summary>A picture of the sprite's size that the caller owns. Taking one changes OpenGL's state.</summary>
    public SKImage Photograph(ModelSprite sprite)
    {
        // The model is built even when the picture is in the cache, because the fingerprint needs
        // its meshes. Renderers without vertices are left out, as they would give Frame nothing to
        // measure.
        var models = sprite.Model.Build().FindAll<MeshRenderer>(includeInactive: false)
            .FindAll(model => model is { Enabled: true, Mesh.Vertices.Length: > 0 });
        var file = cacheFolder is null ? null : Path.Combine(cacheFolder, $"{Fingerprint(sprite, models)}.png");
        if (file is not null && Load(file) is { } kept)
            return kept;

        var picture = Take(sprite, models);
        if (file is not null)
            Keep(picture, file);
        return picture;
    }

    /// <summary>
    /// Whatever changes the picture has to be added here, or an outdated file would be returned.
    /// The framing and outline constants and the studio's light are not hashed; StudioVersion
    /// stands in for them.
    /// </summary>
    private static string Fingerprint(ModelSprite sprite, List<MeshRenderer> models)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add<float>([StudioVersion, sprite.Size.X, sprite.Size.Y, sprite.View.X, sprite.View.Y, sprite.View.Z]);
        Add<Color>([sprite.Outline]);
        foreach (var model in models)
        {
            Add<Vertex>(model.Mesh!.Vertices);
            Add<int>(model.Mesh.Indices);
            Add<SubMesh>(model.Mesh.SubMeshes);
            Add<Matrix4x4>([model.Object.WorldMatrix]);
            foreach (var material in model.Materials)
            {
                Add<Color>([material.FinalColor]);
                Add<float>([(int)material.Shading, (int)material.Blend, material.Gloss, material.DoubleSided ? 1 : 0]);
            }
        }
        // Half of the SHA-256 hash, 16 bytes, gives a name of 32 hex digits.
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 16);

        void Add<T>(ReadOnlySpan<T> values) where T : unmanaged => hash.AppendData(MemoryMarshal.AsBytes(values));
    }

    // A file that is missing or cut short is simply taken again.
    private static SKImage? Load(string file)
    {
        using var codec = File.Exists(file) ? SKCodec.Create(file) : null;
        if (codec is null)
            return null;
        using var bitmap = new SKBitmap(Format(codec.Info.Width, codec.Info.Height));
        // A file cut short decodes with a result other than Success, which gives null and so a new
        // picture.
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? SKImage.FromBitmap(bitmap) : null;
    }

    private static void Keep(SKImage picture, string file)
    {
        using var pixels = picture.PeekPixels();
        // The lowest real compression level and a single filter favour speed over file size.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        // A full disk or a folder without write access costs only the cache entry: the caller
        // still gets its picture.
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, png.AsSpan());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A card picture could not be kept for next time: {exception.Message}");
        }
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Looks from the sprite's angle, then crops the lens to the model's outline.</summary>
    private static Shot Frame(ModelSprite sprite, List<MeshRenderer> models)
    {
        // Aggregate has no starting value and throws on an empty list, so there must be at least
        // one model.
        var bounds = models.Select(model => model.WorldBounds).Aggregate((all, next) => all.Including(next));
        var length = bounds.Size.Length();
        var turn = Rotations.Euler(sprite.View);
        var eye = bounds.Center - turn.Rotate(Vector3.UnitZ) * length * StandOff;
        var view = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn));

        // The box reaches at most half its diagonal from its centre. Seen from 2.4 lengths away it
        // lies between 1.9 and 2.9 lengths, well within the planes at 1.4 and 3.4, so the division
        // by Z below stays clear of zero.
        var near = length * (StandOff - 1);
        var outline = Extent.Empty;
        foreach (var model in models)
        {
            var toCamera = model.Object.WorldMatrix * view;
            foreach (var vertex in model.Mesh!.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toCamera);
                // Scales the point along its line of sight onto the near plane, where the lens's
                // width and height are measured too.
                outline |= point * near / point.Z;
            }
        }

        // Half the lens window on the near plane. The larger ratio decides, so the model fits both
        // ways and the sprite's proportions hold: an outline of 2 by 1 for a 100 by 100 sprite
        // gives 100 × 0.02 / 0.96 / 2, about 1.04 each way.
        var half = sprite.Size * Math.Max(outline.Size.X / sprite.Size.X, outline.Size.Y / sprite.Size.Y) / Filled / 2;
        var far = length * (StandOff + 1);
        // The shift comes after the projection, where it is multiplied by W and so survives the
        // perspective division as a constant. It centres the outline without turning the camera,
        // which would alter the view.
        var lens = Matrix4x4.CreatePerspectiveLeftHanded(2 * half.X, 2 * half.Y, near, far)
            * Matrix4x4.CreateTranslation(new Vector3(-outline.Centre.AsVector2() / half, 0));
        return new Shot(view, lens, eye, StudioLighting, Shot.DefaultSun, turn.Rotate(SunFromCamera));
    }

    private SKImage Take(ModelSprite sprite, List<MeshRenderer> models)
    {
        // Has to come before Frame, which cannot measure an empty list.
        if (models.Count == 0)
            throw new InvalidOperationException($"The model \"{sprite.Name}\" has nothing to photograph.");
        var format = Format((int)sprite.Size.X, (int)sprite.Size.Y);
        var pixels = renderer.DrawStill(models, Frame(sprite, models), new System.Drawing.Size(format.Width, format.Height));

        using var upsideDown = SKImage.FromPixelCopy(format, pixels);
        using var surface = SKSurface.Create(format);
        // DrawStill returns the bottom row first. This mirrors the picture about its middle line:
        // at a height of 100, y = 10 lands on 90.
        surface.Canvas.Scale(1, -1, 0, format.Height / 2f);
        surface.Canvas.DrawImage(upsideDown, 0, 0, SKSamplingOptions.Default);
        return sprite.Outline.A > 0 ? Outlined(surface, sprite.Outline) : surface.Snapshot();
    }

    /// <summary>Stamps the picture's silhouette behind it, shifted each way in turn.</summary>
    private static SKImage Outlined(SKSurface surface, Color color)
    {
        using var bare = surface.Snapshot();
        var tint = (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
        // SrcIn keeps the picture's coverage but replaces its colours with the tint, and DstOver
        // puts the result behind what is already drawn.
        using var ink = SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = ink, BlendMode = SKBlendMode.DstOver };
        var width = bare.Height * OutlineWidth;
        // The snapshot is already upright; with Take's flip still in force the stamps would come
        // out upside down.
        surface.Canvas.ResetMatrix();
        for (var stamp = 0; stamp < OutlineStamps; stamp++)
        {
            // Eight stamps are 45° apart. Offsets are rounded to whole pixels: at a height of 200
            // the width is 2.2, so stamp 0 moves by (2, 0) and stamp 1, at 1.56 each way, by (2,
            // 2).
            var (sin, cos) = float.SinCosPi(2f * stamp / OutlineStamps);
            surface.Canvas.DrawImage(bare, MathF.Round(cos * width), MathF.Round(sin * width), SKSamplingOptions.Default, paint);
        }
        return surface.Snapshot();
    }
}
