/*
 * Turns one camera's view of a stage into OpenGL calls on a target. Draw gathers the visible parts
 * into a shared list, binds and clears the target, gives the pipeline the uniforms for the frame,
 * and then draws either the full scene, queue by queue, or plain black silhouettes. Each draw
 * first sets material and pose through the pipeline and then draws a mesh from the store. The list
 * and the bone array are reused by each call, so one instance must finish a camera before it
 * starts the next.
 */
using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>Draws what one camera sees: scenery, sky, shadows, their casters, see-through things and lines, in that order.</summary>
sealed unsafe class CameraPass(GpuStore store, Pipeline pipeline)
{
    static readonly Mesh SkyDome = BuildSkyDome();
    static readonly Mesh ShadowDisc = BuildShadowDisc();

    static readonly Material Plain = new()
    {
        Lighting = Lighting.Unlit,
        IsFogged = false,
    };

    static readonly Material Overlay = new()
    {
        Lighting = Lighting.Unlit,
        Blending = Blending.Alpha,
        IsFogged = false,
    };

    readonly DrawList list = new();
    /// <summary>
    /// Overwritten for each item drawn; its length is the most bones that a renderer may have.
    /// </summary>
    readonly Matrix4x4[] bones = new Matrix4x4[MeshRenderer.MaxBones];

    /// <inheritdoc cref="DrawList.CutoutReach"/>
    public float CutoutReach
    {
        get => list.CutoutReach;
        set => list.CutoutReach = value;
    }

    public void Draw(Stage stage, Camera camera, DrawTarget target)
    {
        // Raised before the uniforms and the list are made, so what a handler moves or changes
        // still counts in this picture.
        camera.RaisePreCull();
        var uniforms = new FrameUniforms(stage, camera, (float)target.Width / target.Height);
        list.Gather(stage, camera, uniforms.ViewProjection);
        target.Bind();
        Clear(camera.Background);
        pipeline.Begin(uniforms);
        if (camera.DrawsSilhouettes)
        {
            DrawSilhouettes();
        }
        else
        {
            DrawScene(stage, camera);
        }

        // Emptied so that the list does not hold on to renderers until the next camera is drawn.
        list.Clear();
        camera.RaisePostRender();
    }

    static void Clear(Color color)
    {
        // glClear obeys the depth mask, so with depth writing off the old depths would stay.
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    void DrawScene(Stage stage, Camera camera)
    {
        DrawItems(DrawQueue.Solid, stage, camera);

        // Each flush lets a software renderer's threads fill in what has been sent while this one works on the next vertices.
        Gl.Flush();
        DrawItems(DrawQueue.Cutout, stage, camera);
        // Coming after the opaque scenery, the sky can be rejected by the depth test wherever
        // something already covers it.
        DrawSky(stage.RenderSettings.Skybox, camera);
        Gl.Flush();
        foreach (var projector in stage.Projectors)
        {
            DrawShadow(projector);
        }

        DrawItems(DrawQueue.Casters, stage, camera);
        DrawItems(DrawQueue.Blended, stage, camera);
        foreach (var lines in stage.LineSets)
        {
            DrawLines(lines);
        }
    }

    void DrawItems(DrawQueue queue, Stage stage, Camera camera)
    {
        // The list is scanned anew for each queue, and its sorted order decides the order within
        // the queue.
        foreach (ref readonly var item in list.Items)
        {
            if (item.Queue != queue)
            {
                continue;
            }

            if (item.Renderer is Halo halo)
            {
                DrawHalo(halo, camera, stage.RenderSettings.HaloStrength);
            }
            else
            {
                DrawItem(item, item.Material, Faded(item, camera));
            }
        }
    }

    static Color Faded(in DrawItem item, Camera camera)
    {
        // Alpha falls in proportion as the owner comes nearer than the fade distance: at depth 4
        // of 10, an alpha of 0.5 becomes 0.2. Behind the camera it is 0, and a distance of 0 turns
        // fading off.
        var (tint, reach) = (item.Material.Tint, item.Material.FadeDistance);
        return reach > 0 ? tint.WithAlpha(tint.A * Math.Clamp(camera.ViewportDepth(item.Renderer.Owner.Position) / reach, 0, 1)) : tint;
    }

    void DrawSilhouettes()
    {
        foreach (ref readonly var item in list.Items)
        {
            if (item.Queue != DrawQueue.Blended)
            {
                DrawItem(item, Plain, Color.Black);
            }
        }
    }

    void DrawItem(in DrawItem item, Material material, Color tint)
    {
        var renderer = item.Renderer;
        var boneCount = renderer.Bones.Length;
        // Without bones the world matrix is the whole pose; with bones the loop overwrites it.
        // SetPose therefore gets at least one matrix.
        bones[0] = renderer.Owner.WorldMatrix;
        for (var bone = 0; bone < boneCount; bone++)
        {
            bones[bone] = renderer.BoneMatrix(bone);
        }

        var joints = boneCount > 0 ? ShaderFeatures.Jointed : ShaderFeatures.None;
        pipeline.Use(material, tint, joints).SetPose(bones.AsSpan(0, Math.Max(boneCount, 1)));
        store[renderer.Mesh].Draw(item.Part);
    }

    void DrawHalo(Halo halo, Camera camera, float strength)
    {
        // Brought forward by its own size, the glow is not cut in two by the lamp that it surrounds.
        var position = halo.Owner.Position - camera.Owner.Forward * halo.Radius / 2;
        // The camera's own axes turn the glow to face the view. A halo of radius 2 has moved 1
        // unit towards the viewer and is scaled by 2.
        var pose = Matrix4x4.CreateScale(halo.Radius) * Matrix4x4.CreateWorld(position, camera.Owner.Forward, camera.Owner.Up);
        pipeline.Use(halo.Material, halo.Material.Tint.WithAlpha(strength)).SetPose(pose);
        store[halo.Mesh].Draw(0);
    }

    void DrawSky(Material? sky, Camera camera)
    {
        if (sky is null || camera.IsOrthographic)
        {
            return;
        }

        // Centred on the camera, the dome comes no nearer as the camera moves. The factor keeps it
        // inside the far plane: at 1000 it is scaled by 950.
        var pose = Matrix4x4.CreateScale(camera.FarPlane * 0.95f) * Matrix4x4.CreateTranslation(camera.Owner.Position);
        pipeline.Use(sky, Color.White).SetPose(pose);

        // The panorama is seen at about its own size, so choosing among its smaller copies would be wasted work.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        store[SkyDome].Draw(0);
    }

    void DrawShadow(Projector projector)
    {
        if (projector.ShadowTexture is not { } texture)
        {
            return;
        }

        var pose = Matrix4x4.CreateScale(projector.OrthographicSize) * projector.Owner.WorldMatrix;
        // A lightness of 0.3 gives black at alpha 0.7, and a lightness of 1 leaves the ground as
        // it was.
        var shade = Color.Black.WithAlpha(1 - projector.Lightness);
        pipeline.Use(Overlay, shade, ShaderFeatures.Softened, store[texture].Texture).SetPose(pose);

        // Only scenery has been drawn so far, so the shadow can lie over a sloping road without sinking into it.
        Gl.Disable(Gl.DepthTest);
        store[ShadowDisc].Draw(0);
        Gl.Enable(Gl.DepthTest);
    }

    void DrawLines(LineSet lines)
    {
        // The points are uploaded afresh on each call and the mesh is freed on return. They are
        // already in world space, hence the identity pose.
        var ends = new MeshBuilder();
        foreach (var point in lines.Points)
        {
            ends.Add(point);
        }

        using var mesh = new GpuMesh(ends.Build());
        pipeline.Use(Overlay, lines.Color).SetPose(Matrix4x4.Identity);
        mesh.DrawLines(ends.VertexCount);
    }

    static Mesh BuildSkyDome()
    {
        // Rows run from straight up to straight down. Seven elevations make six steps, so v = 0.5
        // rounds to index 3, which is 12 degrees.
        float[] elevations = [90, Panorama.Top, 25, 12, 0, Panorama.Bottom, -90];
        float Elevation(float v) => elevations[(int)MathF.Round(v * (elevations.Length - 1))];

        var dome = new MeshBuilder().Surface(48, elevations.Length - 1, (u, v) => Panorama.Direction(360 * u, Elevation(v)));
        foreach (ref var vertex in dome.Vertices)
        {
            // Uv.Y still holds the even step v when it is read here, and is then replaced by the
            // picture's row for that elevation.
            vertex.Uv.Y = Panorama.RowOf(Elevation(vertex.Uv.Y));
        }

        return dome.Build();
    }

    // A shadow fits a circle, so the corners of its picture need not be drawn.
    static Mesh BuildShadowDisc()
    {
        var disc = new MeshBuilder().Polygon(MeshBuilder.Ring(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, sides: 12));
        foreach (ref var vertex in disc.Vertices)
        {
            // Maps positions from -1 to 1 onto the picture's 0 to 1: (-1, 0) becomes (0, 0.5).
            vertex.Uv = (vertex.Position.AsVector2() + Vector2.One) / 2;
        }

        return disc.Build();
    }
}
