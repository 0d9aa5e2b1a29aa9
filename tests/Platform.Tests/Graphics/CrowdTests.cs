/*
 * Tests baked animation, in which the vertex positions of each clip's frames are stored as pixels
 * of textures. Two tests drive a MeshAnimator and read from its MeshRenderer which pixels it
 * shows; the other asks a clip directly through Locate. All of them compare a vertex's baked
 * height with what the movement of the clip's root gives.
 */
namespace Fivefold.Platform.Tests.Graphics;

public sealed class CrowdTests
{
    /// <summary>
    /// Jump lifts the root evenly to 5 units, so the height above the rest pose tells how far the
    /// clip has run.
    /// </summary>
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
        // At speed 2 the one-second Jump is over after 0.5 seconds, and the rest of the 0.7 would
        // show an event raised twice or a pose that doesn't hold.
        game.StepSeconds(0.7f);

        Assert.Equal(["Peak", "Jump"], heard);
        Assert.True(renderer.Material.TextureIndex > animator.CurrentClip.FirstTexture);
        var pixel = Jumper.PixelOf(renderer.Material.TextureIndex, renderer.Material.PixelOffset);
        Assert.Equal(Jumper.Model.Mesh.Vertices[0].Position.Y + 5f, Jumper.BakePixels()[pixel].Y, tolerance: 0.001f);
    }

    [Fact]
    public void ShortClipsAreBakedOnlyAsTallAsTheirFramesAndEachIsFoundWhereItStarts()
    {
        var box = new BakedModel(
            new Model(m => m.Box(default, Vector3.One, Color.White)),
            new AnimationClip("Rest", 1f, loop: true),
            new AnimationClip("Rise", 0.5f).Move(Skeleton.Root, share => Vector3.Up * (2f + share)));

        var pixels = box.BakePixels();
        var rise = box.Clips[1];

        Assert.Equal(2, box.TextureCount);
        // Both clips together take less than a quarter of one full texture, in whole rows.
        Assert.True(box.PixelCount < BakedModel.PixelsPerTexture / 4 && box.PixelCount % BakedModel.TextureSize == 0);
        var (offset, texture) = rise.Locate(0);
        Assert.Equal(box.Model.Mesh.Vertices[0].Position.Y + 2f, pixels[box.PixelOf(texture, offset)].Y, tolerance: 0.001f);
        (offset, texture) = rise.Locate(rise.FrameCount - 1);
        // A vertex takes two pixels, with its position in the first, so the last one starts 2 *
        // (VertexCount - 1) pixels on. At the last frame share is 1, which puts the box 2 + 1 = 3
        // units up.
        Assert.Equal(box.Model.Mesh.Vertices[^1].Position.Y + 3f, pixels[box.PixelOf(texture, offset) + 2 * (rise.VertexCount - 1)].Y, tolerance: 0.001f);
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
        // After 0.2 of 0.8 seconds the old clip keeps 1 - 0.25 = 0.75 of the weight. Meanwhile it
        // has run on from 0.4 to 0.6, a height of 0.6 * 5 = 3.
        Assert.Equal(0.75f, renderer.Outgoing.Weight, tolerance: 0.03f);
        Assert.Equal(3f, height, tolerance: 0.2f);

        game.StepSeconds(0.7f);
        Assert.Equal(0f, renderer.Outgoing.Weight);

        animator.Crossfade("Jump", duration: 1f);
        animator.Play("Idle");
        // No step lies between the two calls, so Play itself has to drop the outgoing clip.
        Assert.Equal(0f, renderer.Outgoing.Weight);
    }
}
