/*
 * Checks how an Animator's pose behaves over time: held while disabled, continued when enabled,
 * dropped when the animator is removed, and advanced evenly after hours of looping. The first two
 * tests read the pose from the object's world matrix after stepping whole frames. The last
 * bypasses the frame loop, calls Advance directly and records the times at which the clip is
 * sampled.
 */
using System.Numerics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Rendering;

public sealed class AnimatorTests : EngineTest
{
    private Animator LoadAnimated()
    {
        Animator animator = null!;
        Load(scene =>
        {
            // The object's own transform is left at its defaults, so a world matrix other than
            // identity can only come from the animator's pose.
            animator = scene.CreateObject("Kitty").AddComponent<Animator>();
            animator.Idle = AnimationClip.Pulse("Breathe", 0.1f, 2f);
            animator.AddTrigger("Hop", AnimationClip.Hop("Hop", 0.5f, 1f));
        });
        Host.Step();
        return animator;
    }

    [Theory]
    [InlineData("idle loop", false)]
    [InlineData("one-shot trigger", true)]
    public void A_disabled_animator_holds_its_pose_and_plays_on_from_there_when_enabled(string label, bool trigger)
    {
        var animator = LoadAnimated();
        if (trigger) animator.SetTrigger("Hop");
        Host.Step(12);
        var posed = animator.Transform.WorldMatrix;
        // Guards the rest of the test: if the clip had not moved the object by now, the later
        // comparisons would prove nothing.
        Assert.NotEqual(Matrix4x4.Identity, posed);

        animator.Enabled = false;
        Host.Step(30);
        Assert.Equal(posed, animator.Transform.WorldMatrix);

        animator.Enabled = true;
        Host.Step();
        var resumed = animator.Transform.WorldMatrix;
        Assert.NotEqual(posed, resumed);
        // One frame on from the held pose, not a restart from the clip's beginning.
        Assert.True(Vector3.Distance(posed.Translation, resumed.Translation) + MathF.Abs(posed.M11 - resumed.M11) < 0.05f, label);
        // The one-shot clip must still be current: 30 disabled frames neither use it up nor hand
        // over to the idle clip.
        Assert.Equal(trigger ? "Hop" : "Breathe", animator.CurrentClip);
    }

    [Fact]
    public void An_animator_removed_from_a_living_object_takes_its_pose_with_it()
    {
        var animator = LoadAnimated();
        Host.Step(12);
        var obj = animator.SceneObject;
        // Destroys the component alone. The object lives on, and once the frame has run its world
        // matrix must be back to its own untouched transform.
        Engine.Destroy(animator);
        Host.Step();
        Assert.Equal(Matrix4x4.Identity, obj.Transform.WorldMatrix);
    }

    // A looping idle clip played for hours at 60 frames a second: each frame must still move it on by one
    // frame's time, not by whatever a clock grown large can still resolve.
    [Theory]
    [InlineData(0.9f, 0.0)]
    [InlineData(0.9f, 1.0)]
    [InlineData(0.9f, 10.0)]
    [InlineData(2.5f, 10.0)]
    public void A_looping_clip_steps_evenly_however_long_it_has_played(float clipSeconds, double hours)
    {
        const float frame = 1f / 60f;
        var sampled = new List<float>();
        Animator animator = null!;
        Load(scene => animator = scene.CreateObject("Kitty").AddComponent<Animator>());
        animator.Idle = new AnimationClip("breathe", clipSeconds, loop: true, t =>
        {
            sampled.Add(t);
            return Pose.Identity;
        });

        // Ten hours comes to about 2.16 million calls; zero hours makes none and gives the
        // baseline.
        for (var i = (long)(hours * 3600 / frame); i > 0; i--) animator.Advance(frame);
        // Drops the samples of the long run, leaving only the 120 frames that are measured.
        sampled.Clear();
        for (var i = 0; i < 120; i++) animator.Advance(frame);

        // Adding the clip length before the remainder handles the wrap. With a 0.9 s clip, going
        // from 0.895 to 0.0117 gives -0.8833 + 0.9, again about 0.0167.
        var steps = sampled.Zip(sampled.Skip(1), (a, b) => (b - a + clipSeconds) % clipSeconds).ToList();
        // A float that counted total seconds would fail this limit: near 36,000 it can only change
        // in steps of about 0.004, far coarser than 0.0001.
        Assert.All(steps, step => Assert.True(MathF.Abs(step - frame) < 1e-4f, $"after {hours} h: a step of {step} s"));
    }
}
