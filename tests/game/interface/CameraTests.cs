/*
 * Drives the camera of a headless game with drags, wheel turns and controller calls, then reads
 * back the rig's position and field of view. Each test launches its own game, gives input around
 * the canvas centre and runs game time on before it checks. The later tests cover scripted moves,
 * where control is taken from the player and the view has to return to where it was.
 */
using Crustworks.Content.Scenes;

namespace Crustworks.Tests.Interface;

public sealed class CameraTests
{
    private static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    [Fact]
    public void TheGroundFollowsTheFingerAndTheViewStopsAtItsBounds()
    {
        using var game = Launch();
        var rig = game.Scene.Rig;
        game.LookAt(new(10, 0, 12));
        var grabbed = rig.Camera.GroundAt(Middle);
        game.Drag(Middle, Middle + new Vector2(200, 0));
        game.Run(1);
        // The ground point first seen at the centre must now lie under the finger's end point, 200
        // units to the right.
        Assert.Equal(0, Vector3.Distance(grabbed, rig.Camera.GroundAt(Middle + new Vector2(200, 0))), 0.25);

        // Pulling the ground left moves the view east, and six pulls of 500 units carry it to the
        // bound.
        for (int drag = 0; drag < 6; drag++)
        {
            game.Drag(Middle + new Vector2(250, 0), Middle - new Vector2(250, 0));
        }

        game.Run(2);
        Assert.Equal(FloorPlan.CameraBounds.East, rig.Rig.Position.X, 1e-3);
    }

    [Fact]
    public void AViewLeftOutsideItsBoundsCanBeDraggedBackSlowly()
    {
        using var game = Launch();
        float outside = FloorPlan.CameraBounds.East + 2;
        game.LookAt(new(outside, 0, 12));
        game.Drag(Middle, Middle + new Vector2(100, 0), frames: 50);
        // Starting 2 beyond the bound, the view may come back only 0.6 to 1.2, so it is still
        // outside. Snapping to the bound would fail here.
        Assert.InRange(game.Scene.Rig.Rig.Position.X, outside - 1.2f, outside - 0.6f);
    }

    [Fact]
    public void TheWheelZoomsWithinBounds()
    {
        using var game = Launch();
        var rig = game.Scene.Rig;
        game.Wheel(Middle, 40);
        Assert.Equal(rig.Zoom._cameraFOVBounds.X, rig.Camera.FieldOfView);
        game.Wheel(Middle, -40);
        Assert.Equal(rig.Zoom._cameraFOVBounds.Y, rig.Camera.FieldOfView);
    }

    [Fact]
    public void APanAndReturnHoldsTheCameraUntilItIsBack()
    {
        using var game = Launch();
        var rig = game.Scene.Rig;
        var (home, target) = (rig.Rig.Position, new Vector3(12, 3, 4));
        Vector3? reached = null;
        game.Do(() => rig.Controller.PanAndGetBack(target, () => reached = rig.Rig.Position));
        Assert.Equal(1.5, game.RunUntil(() => reached is not null), 0.05);
        // Only X and Z of the target are used; the rig keeps its own height.
        Assert.Equal(target with { Y = home.Y }, reached);

        game.Drag(Middle, Middle + new Vector2(200, 0));
        Assert.Equal(reached, rig.Rig.Position);
        game.RunUntil(() => rig.Drag.Enabled && rig.Zoom.Enabled, seconds: 3);
        Assert.Equal(home, rig.Rig.Position);
    }

    [Fact]
    public void FocusingOnATableZoomsInAndOutButLeavesDraggingToTheCaller()
    {
        using var game = Launch();
        var rig = game.Scene.Rig;
        float wide = rig.Camera.FieldOfView;
        game.Do(() => rig.Controller.FocusCameraOnTable(new(-4, 0, 14), null));
        game.Run(0.6f);
        Assert.Equal(43, rig.Camera.FieldOfView);
        game.Do(rig.Controller.FocusOut);
        game.Run(2);
        Assert.Equal((wide, false), (rig.Camera.FieldOfView, rig.Drag.Enabled));
    }

    /// <summary>The second table's panel opens while the view is still widening after the first one's has closed.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    [InlineData(3)]
    public void OverlappingCloseUpsReturnToThePlayersOwnZoom(float secondsBetween)
    {
        using var game = DineIn.Dining.Open(tables: 2);
        var (rig, restaurant) = (game.Scene.Rig, game.Scene.DineIn);
        // One wheel step makes the player's zoom differ from the launch zoom, so returning to a
        // fixed default would fail.
        game.Wheel(Middle, 1);
        float own = rig.Camera.FieldOfView;

        game.Tap(restaurant.Tables[0].upgradeButton);
        game.Run(1);
        game.Tap(restaurant.TablePanel.CloseButton);
        game.Run(secondsBetween);
        game.Tap(restaurant.Tables[1].upgradeButton);
        game.Run(1);
        Assert.Equal(43, rig.Camera.FieldOfView);
        game.Tap(restaurant.TablePanel.CloseButton);
        game.Run(2);

        Assert.Equal(own, rig.Camera.FieldOfView);
    }
}
