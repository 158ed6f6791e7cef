/*
 * Turns one view into draw calls. The public Draw collects the items, Sort queues those that have
 * indices, and the private Draw picks a shader variant for each queued item, sends its values,
 * sets the OpenGL state and draws its mesh. Items and queue are refilled for each pass, while the
 * pass number tells whether a program already holds this view's camera and light. The shadow map
 * has to be drawn before a pass that uses its shadows.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Blabbit.Desktop;

/// <summary>Draws all that one view sees into the bound framebuffer.</summary>
internal sealed class SurfacePass(
    GL gl,
    ShaderLibrary shaders,
    TextureStore textures,
    ShadowMap shadowMap,
    int drawsPerFlush
) : IDisposable
{
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(gl, mesh));
    private readonly List<DrawItem> items = [];
    /// <summary>
    /// Sorts by its fields from left to right; Index leads back into items and settles ties.
    /// </summary>
    private readonly List<(int Stage, int Order, float Depth, int Index)> queue = [];
    /// <summary>
    /// Is 1 during the first Draw, so the -1 of a new program matches no pass.
    /// </summary>
    private long pass;

    /// <summary>Drawn since it was last set to 0.</summary>
    public int Triangles { get; set; }

    /// <summary>Draw calls, counted like <see cref="Triangles"/>.</summary>
    public int Draws { get; set; }

    public void Draw(in View view, bool withShadows)
    {
        pass++;
        items.Clear();
        Renderer.CollectAll(view, items);
        Sort(view);
        gl.Switch(EnableCap.PolygonOffsetFill, view.IsShadowPass);
        for (var i = 0; i < queue.Count; i++)
        {
            // The span hands the item over by reference instead of copying it, so items must not
            // grow while this runs.
            Draw(CollectionsMarshal.AsSpan(items)[queue[i].Index], view, withShadows);
            // With 16 draws per flush, a queue of 40 is flushed after the 16th and the 32nd.
            if ((i + 1) % drawsPerFlush == 0)
                gl.Flush();
        }
        // A transparent item drawn last leaves depth writes off, and clearing the depth buffer, as
        // ShadowMap.Begin does, would then have no effect.
        gl.DepthMask(true);
    }

    public void EndFrame(bool sceneChanged) => meshes.EndFrame(sceneChanged);

    public void Dispose() => meshes.Dispose();

    private static Features FeaturesOf(in DrawItem item, bool withShadows)
    {
        static Features If(bool condition, Features feature) => condition ? feature : Features.None;

        var material = item.Material;
        return If(item.Bones is not null, Features.Skinned)
            | If(item.Instances.Count > 0, Features.Instanced)
            | If(material.Texture is not null, Features.Textured)
            | If(material.Blend == Blend.Cutout, Features.Cutout)
            | If(material.Blend == Blend.Alpha, Features.Transparent)
            | If(material.Blend == Blend.Additive, Features.Additive)
            | If(withShadows && material.Shading != Shading.Unlit, Features.Shadows)
            | If(material.Sway > 0, Features.Sways)
            | If(material.Gloss > 0, Features.Glossy)
            | If(material.HasExtras, Features.Extras);
    }

    /// <summary>Opaque things from near to far, so that hidden pixels are never shaded; transparent ones from far to near.</summary>
    private void Sort(in View view)
    {
        var forward = view.Rotation * Vector3.Forward;
        queue.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Mesh.IndexCount == 0)
                continue;
            var depth = Vector3.Dot(Vector3.Transform(item.Mesh.Bounds.Center, item.Placement) - view.Eye, forward);
            var transparent = item.Material.IsTransparent;
            // The stages are 0 for opaque, 1 for transparent, 2 for opaque on top and 3 for
            // transparent on top. At equal stage and order, opaque depths 9 and 5 sort as 5, 9,
            // but transparent ones as -9, -5, which puts the farther first.
            queue.Add(
                ((item.Material.OnTop ? 2 : 0) + (transparent ? 1 : 0), item.Order, transparent ? -depth : depth, i)
            );
        }
        queue.Sort();
    }

    private void Draw(in DrawItem item, in View view, bool withShadows)
    {
        var material = item.Material;
        var name = view.IsShadowPass ? "depth" : ShaderLibrary.NameOf(material.Shading);
        var features = FeaturesOf(item, withShadows);
        // Scenery makes way for a camera, but not for the sun.
        if (view.IsShadowPass && material.Shading == Shading.Scenery)
            features &= ~(Features.Cutout | Features.Textured);
        var shader = shaders.Use(name, features);
        // Uniforms stay in a program while others are in use, so the scene's are sent once per
        // program and pass.
        if (shader.Pass != pass)
            SetScene(shader, view);
        SetMaterial(shader, material, item.Tint);
        shader.Set("uvTransform", item.UvTransform);
        if (item.Bones is { } bones)
            shader.SetBones(bones);
        else
            shader.Set("placement", item.Placement);
        // Clockwise is the front. A mirroring placement has a negative determinant and reverses
        // the winding, so without this the wrong side would be culled.
        gl.FrontFace(item.Placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[item.Mesh].Draw(item);
        // 36 indices make 12 triangles, or 36 with 3 instances; an item without instances counts
        // once.
        Triangles += item.Mesh.IndexCount / 3 * Math.Max(item.Instances.Count, 1);
        Draws++;
    }

    private void SetScene(ShaderProgram shader, in View view)
    {
        var light = Lighting.Current;
        shader.Pass = pass;
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("eye", view.Eye);
        shader.Set("time", Clock.Time);
        shader.Set("wind", light.Wind);
        shader.Set("sight", new Vector4(view.Rotation * Vector3.Forward, view.ClearSight));
        shader.Set("season", new Vector2(light.SnowCover, light.Autumn));
        shader.Set("sunDirection", light.SunDirection.Normalized);
        shader.Set("sunColor", light.SunColor.Rgb);
        shader.Set("skyLight", light.SkyLight.Rgb);
        shader.Set("groundLight", light.GroundLight.Rgb);
        shader.Set("hazeColor", light.HazeColor.Rgb);
        // A start of 50 and an end of 250 give (50, 0.005). The lower limit avoids a division by
        // zero when the two are equal.
        shader.Set("hazeRange", new Vector2(light.HazeStart, 1 / MathF.Max(light.HazeEnd - light.HazeStart, 1e-3f)));
        shader.Set("worldToShadow", shadowMap.WorldToMap);
        shader.Set("shadowTexel", shadowMap.Texel);
    }

    private void SetMaterial(ShaderProgram shader, Material material, Color tint)
    {
        shader.Set("tint", (material.Color * tint).Rgba);
        shader.Set("emission", material.Emission.Rgb);
        shader.Set("gloss", material.Gloss);
        shader.Set("sway", material.Sway);
        shader.Set("hazed", material.Hazed ? 1 : 0);
        if (material.Values.Length > 0)
            shader.Set("values", material.Values);
        if (material.Texture is { } texture)
            textures.Bind(texture, 0);
        // Unit 0 is the main texture's, so the first map goes to unit 1. Three maps fit before
        // unit 4, which holds the shadow map.
        for (var i = 0; i < material.Maps.Length; i++)
            textures.Bind(material.Maps[i], i + 1);
        gl.Switch(EnableCap.Blend, material.IsTransparent);
        gl.Switch(EnableCap.CullFace, !material.DoubleSided);
        gl.Switch(EnableCap.DepthTest, !material.OnTop);
        // Transparent things are tested against depth but leave none, so they do not block what is
        // drawn behind them later.
        gl.DepthMask(!material.IsTransparent);
    }
}

internal static class Switches
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
