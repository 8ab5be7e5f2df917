/*
 * Tests light halos, projected shadows and edge blur by adding objects to the world that the base
 * class makes, and playing fixed frames so that their components act before the results are read.
 */
namespace Lapmoor.Tests;

public sealed class RaceDressingTests : ModelTest
{
    static World World => World.Current;

    [Fact]
    public void LightsGetHalosAndAreHiddenBeyondTheCullDistanceAtTheNextPass()
    {
        var camera = World.Add(new Camera());
        World.Add(new SceneObject(LightHalos.HaloObjectName)).Add(new Halo(Color.White, 1));
        var light = new SceneObject("light", new SceneObject("bulb") { LocalX = 800 });
        World.Add(new LightHalos().Owner.With(light));
        Play(1);
        Assert.True(light.ActiveSelf);
        Assert.Equal(800, light.GetInChildren<Halo>()!.Owner.Position.X);

        // The bulb, at 800, is now 800.1 away. The light stays on for nine more steps and goes out
        // in the tenth, as distances are not checked every frame.
        camera.LocalX = -0.1f;
        Play(9);
        Assert.True(light.ActiveSelf);
        Play(1);
        Assert.False(light.ActiveSelf);
    }

    [Fact]
    public void AShadowBorrowsItsTargetOnlyWhileItIsDrawn()
    {
        var mesh = new MeshBuilder().Build();
        MeshRenderer[] levels = [new(mesh), new(mesh)];
        var bike = new LodGroup(new(5, levels[0]), new(20, levels[1])).Owner;
        var group = new SceneObject("group", bike);
        var shadow = CharacterShadow.AddTo(group);
        World.Add(group);
        shadow.textureSize = 128;
        Play(1);
        var camera = shadow.proj!.Owner.Get<Camera>()!;
        Assert.Equal((128, 1.08f * 1.1f), (camera.TargetTexture!.Size, camera.OrthographicSize));
        Assert.Null(Camera.Main);

        // The camera's events are raised by hand: between them the bike sits on the shadow's
        // private layer at its second detail level, and afterwards both are put back.
        camera.RaisePreCull();
        Assert.Equal((CharacterShadow.privateLayer, true), (bike.Layer, levels[1].IsLevelShown()));
        camera.RaisePostRender();
        Assert.Equal((RaceLayers.Racers, true), (bike.Layer, levels[0].IsLevelShown()));

        // Shares the first shadow's target, and gets no projector of its own.
        var second = group.Add(new CharacterShadow { target = group });
        shadow.SetProjecting(false);
        Play(1);
        Assert.Null(second.proj);
        Assert.Empty(World.Stage.Projectors);
    }

    [Theory]
    [InlineData(5, 10, 1)]
    [InlineData(35, 10, 0.6)]
    [InlineData(90, 10, 0.2)]
    [InlineData(90, 60, 1)]
    public void TheEdgesBlurWithForwardSpeed(float speed, float minSpeed, double freshness)
    {
        var camera = World.Add(new Camera());
        camera.Add(new MotionBlurEdge { minSpeed = minSpeed });
        // This is one fixed step's travel, so the forward speed is as given. The 50 sideways must
        // not count: at 5 forward the picture stays fully fresh.
        camera.Position = (camera.Forward * speed + camera.Right * 50) * Time.FixedDelta;
        Play(1);
        Assert.Equal(freshness, Camera.Main!.EdgeBlur!.Value.Freshness, precision: 3);
    }

    static void Play(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            World.Step(Time.FixedDelta);
        }
    }
}
