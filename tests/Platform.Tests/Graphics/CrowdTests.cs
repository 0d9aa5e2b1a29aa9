namespace Fivefold.Platform.Tests.Graphics;

public sealed class CrowdTests
{
    private static readonly BakedModel Jumper = new(
        new Model(m => m.Ball(default, 1f, Color.White, 48)),
        new AnimationClip("Idle", 1f, loop: true),
        new AnimationClip("Jump", 1f).Move(Skeleton.Root, time => Vector3.Up * time * 5f).Event(0.5f, "Peak"));

    [Fact]
    public void AClipRaisesItsEventsOnceAndHoldsItsLastFrameAcrossTextures()
    {
        using var game = new TestEngine();
        var renderer = new MeshRenderer();
        var animator = new MeshAnimator { Renderer = renderer, Model = Jumper, Speed = 2f };
        game.Spawn(new SceneObject().With(renderer, animator));
        List<string> heard = [];
        animator.ClipEventPassed += heard.Add;
        animator.AnimationFinished += heard.Add;

        animator.Play("Jump");
        game.StepSeconds(0.7f);

        Assert.Equal(["Peak", "Jump"], heard);
        Assert.True(renderer.Material.TextureIndex > animator.CurrentClip.FirstTexture);
        var pixel = (int)(renderer.Material.TextureIndex * BakedModel.PixelsPerTexture + renderer.Material.PixelOffset);
        Assert.Equal(Jumper.Model.Mesh.Vertices[0].Position.Y + 5f, Jumper.BakePixels()[pixel].Y, tolerance: 0.001f);
    }

    [Fact]
    public void ACrossfadeRunsTheOldClipOnUntilItIsGoneOrAThirdCutsIn()
    {
        using var game = new TestEngine();
        var renderer = new MeshRenderer();
        var animator = new MeshAnimator { Renderer = renderer, Model = Jumper };
        game.Spawn(new SceneObject().With(renderer, animator));
        animator.Play("Jump", normalizedTime: 0.4f);

        animator.Crossfade("Idle", duration: 0.8f);
        game.StepSeconds(0.2f);
        var height = Jumper.BakePixels()[(int)renderer.Outgoing.PosePixel].Y - Jumper.Model.Mesh.Vertices[0].Position.Y;
        Assert.Equal("Idle", animator.CurrentClip.Name);
        Assert.Equal(0.75f, renderer.Outgoing.Weight, tolerance: 0.03f);
        Assert.Equal(3f, height, tolerance: 0.2f);

        game.StepSeconds(0.7f);
        Assert.Equal(0f, renderer.Outgoing.Weight);

        animator.Crossfade("Jump", duration: 1f);
        animator.Play("Idle");
        Assert.Equal(0f, renderer.Outgoing.Weight);
    }
}
