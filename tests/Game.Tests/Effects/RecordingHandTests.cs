/*
 * Checks the pointer hands by starting the game from a data copy whose recordingHand value names
 * the wanted hand. StartWith edits the copy and starts the game; the tests then find the hand
 * under its canvas, script the pointer through game.Input and sample the motion after a set number
 * of frames. Without that edit the canvas must be absent.
 */
using System.Numerics;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2.Effector;

namespace Game.Tests.Effects;

/// <summary>The pointer hands of screen recordings, switched on in a copy of the data and moved by the scripted pointer.</summary>
public sealed class RecordingHandTests : IDisposable
{
    private readonly GameDriver game = new();

    private readonly DataCopy data = new();

    private void StartWith(EffectsData.RecordingHand hand)
    {
        // The edit has to precede StartGame, which is handed the path of the copy.
        data.Edit(EffectsData.FileName, json => json["recordingHand"] = hand.ToString());
        game.StartGame(data.Path);
        game.RunFrame();
    }

    public void Dispose()
    {
        // The game goes before the data it was started from, and the finally block disposes the
        // copy even if the game's disposal throws.
        try
        {
            game.Dispose();
        }
        finally
        {
            data.Dispose();
        }
    }

    /// <summary>The finger's turn about z in degrees from −180 to 180.</summary>
    private static float Tilt(Engine.Transform finger)
    {
        float z = Engine.Rotations.ToEuler(finger.LocalRotation).Z;
        // Angles above 180 wrap to negative ones: 350 becomes −10, while 180 stays 180.
        return z > 180f ? z - 360f : z;
    }

    [Fact]
    public void In_play_there_is_no_hand()
    {
        game.StartGame();
        game.RunFrame();

        Assert.Null(game.Host.Scene.Find(EffectsBuilder.HandCanvasName));
    }

    [Fact]
    public void The_hand_follows_the_pointer_tilts_while_pressed_and_a_short_press_turns_back_from_where_it_stood()
    {
        StartWith(EffectsData.RecordingHand.Hand);
        var hand = game.Host.Scene.Find(EffectsBuilder.HandCanvasName)!.GetComponentInChildren<Hand>()!;
        var canvas = RectTransform.Of(hand.GameObject).Canvas!;

        game.Input.Press(new Vector2(200, 300));
        game.RunFrame();
        // Screen pixels are divided by the canvas scale: at a factor of 2 the expected place would
        // be (100, 150).
        Assert.Equal(new Vector2(200, 300) / canvas.ScaleFactor, hand._hand.AnchoredPosition);
        Assert.True(hand._circle.GameObject.ActiveSelf);
        game.RunFrames(3);
        float halfway = Tilt(hand._finger);
        // Four frames after the press the tilt must have begun but not finished, so it lies
        // strictly between a negative _angles.Y and 0.
        Assert.InRange(halfway, hand._angles.Y + 0.01f, -0.01f);

        game.Input.Release();
        game.RunFrame();
        Assert.False(hand._circle.GameObject.ActiveSelf);
        // One frame after the release the tilt may not lie beyond halfway, which shows that the
        // way back starts there and not at the full angle.
        Assert.InRange(Tilt(hand._finger), halfway - 0.01f, 0f);
        game.RunSeconds(0.3);
        Assert.Equal(hand._angles.X, Tilt(hand._finger), 3);
    }

    [Fact]
    public void The_video_hand_leaves_a_ring_on_each_press_that_grows_fades_and_goes()
    {
        StartWith(EffectsData.RecordingHand.VideoHand);
        var controller = game.Host.Scene.Find(EffectsBuilder.HandCanvasName)!.GetComponentInChildren<VideoMouseHandController>()!;

        game.Input.Click(new Vector2(120, 640));
        game.RunFrames(12);
        var ring = Assert.Single(controller.parentCircle.Children);
        var group = ring.GetComponent<CanvasGroup>()!;
        Assert.InRange(ring.Transform.LocalScale.X, 0.1f, 3f);
        Assert.InRange(group.Alpha, 0.1f, 1f);

        game.RunSeconds(0.6);
        // Destroyed rings may still be in the list, so the check looks for live ones instead of an
        // empty list.
        Assert.DoesNotContain(controller.parentCircle.Children, child => !child.IsDestroyed);
    }
}
