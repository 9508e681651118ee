/*
 * Tests path finding on a flat mesh, the agents that walk it, the obstacles that cut it, and the
 * even pace of splines. The constructor lays two floors that meet at x = 0, so that crossing the
 * seam is part of most routes. Path asks the mesh for a route and returns its corners, start and
 * end included. Expected numbers follow from keeping an agent's radius away from every wall and
 * edge.
 */
namespace Crustworks.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    private const float Radius = 0.25f;

    private readonly HeadlessHost _host = HeadlessHost.WithScenes(_ => { });
    private readonly NavigationMesh _mesh = Stage.Scene.Point("mesh").Attach(new NavigationMesh(Radius));

    public NavigationTests()
    {
        // Each is given by centre and size, so together they cover -10 to 10 both ways.
        _mesh.AddFloor(new(new(-5, 0), new(10, 20)));
        _mesh.AddFloor(new(new(5, 0), new(10, 20)));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APathIsPulledTautRoundAWall()
    {
        // The wall spans x from -0.5 to 0.5 and ends at z = 4. Grown by the radius of 0.25, its
        // corners are at x = ±0.75 and z = 4.25, where the path bends.
        _mesh.AddBlock(new(new(0, -3), new(1, 14)));
        Assert.Equal([new(-5, 0), new(-0.75f, 4.25f), new(0.75f, 4.25f), new(5, 0)], Path(new(-5, 0, 0), new(5, 0, 0)));
        // This line passes above z = 4.25 where the wall stands, so there is no corner between
        // start and end.
        Assert.Equal([new(-8, 6), new(9, 8)], Path(new(-8, 0, 6), new(9, 0, 8)));
    }

    [Theory]
    [InlineData(-30, 2, -9.75f, 2)] // off the floor
    [InlineData(-0.2f, 3, -0.75f, 3)] // inside the wall
    [InlineData(6, -4, -0.75f, -4)] // cut off by the wall
    public void AGoalThatCannotBeReachedBecomesTheNearestPointThatCan(float x, float z, float endX, float endZ)
    {
        // The wall now runs the whole depth and splits the floor, and its near side can be walked
        // up to x = -0.75. The outer edge is drawn in as well, from -10 to -9.75.
        _mesh.AddBlock(new(new(0, 0), new(1, 20)));
        Assert.InRange(Vector2.Distance(new(endX, endZ), Path(new(-5, 0, 0), new(x, 0, z))[^1]), 0, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void PathsThroughClutterStayOutOfItAndGoStraightWhereTheyCan(int seed)
    {
        // A fixed seed makes a failure repeatable.
        var random = new Random(seed);
        // Each block is 0.5 to 1.5 wide, 1.5 deep and turned by 0, 30 or 60 degrees. They may
        // overlap.
        Footprint[] blocks =
            [.. Enumerable.Range(0, 30).Select(_ => new Footprint(new(Any(), Any()), new(0.5f + random.NextSingle(), 1.5f), random.Next(3) * 30))];
        Array.ForEach(blocks, _mesh.AddBlock);
        for (int trip = 0; trip < 300; trip++)
        {
            // Starting from the end of a path puts many starts exactly on an edge or a corner of the mesh.
            var start = Path(new(-9.7f, 0, -9.7f), new(Any(), 0, Any()))[^1];
            var path = Path(Lift(start), new(Any(), 0, Any()));
            // The margin is a little under the radius, since a path may touch the grown outline
            // and rounding may put it just inside.
            Assert.All(path.Zip(path.Skip(1)), leg => Assert.True(IsClear(leg.First, leg.Second, Radius - 0.02f), $"{leg} cuts a block"));
            // Only where the straight line is clear with room to spare must the path be as short
            // as that line, give or take 0.01.
            if (IsClear(start, path[^1], Radius + 0.05f))
            {
                Assert.InRange(path.Zip(path.Skip(1), Vector2.Distance).Sum(), 0, Vector2.Distance(start, path[^1]) + 0.01f);
            }
        }

        float Any() => random.NextSingle() * 18 - 9;

        // Tries 201 points along the leg and turns each into the block's own axes, where the test
        // is a plain comparison with half its size plus the margin.
        bool IsClear(Vector2 from, Vector2 to, float margin) => !Enumerable.Range(0, 201).Any(step => blocks.Any(block =>
        {
            var local = Vector3.Transform(Lift(Vector2.Lerp(from, to, step / 200f) - block.Centre), Space.Yaw(-block.Yaw));
            return MathF.Abs(local.X) < block.Size.X / 2 + margin && MathF.Abs(local.Z) < block.Size.Y / 2 + margin;
        }));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void AnAgentKeepsItsSpeedAndHeightAndStopsOnTheSpot(int framesPerSecond)
    {
        _host.FramesPerSecond = framesPerSecond;
        var agent = Agent(new(-6, 0.95f, 0));
        agent.SetDestination(new(6, 0, 0));
        // Twelve units at a speed of 3 take 4 seconds; the slack covers long frames. The height of
        // 0.95 stays although the destination's is 0.
        Assert.InRange(_host.RunUntil(() => agent.Object.Position == new Vector3(6, 0.95f, 0)), 3.95f, 4.4f);
        Assert.Equal(90, agent.Object.Yaw, 1f);
    }

    [Fact]
    public void AnObstacleCutsTheMeshAfterAFixedTimeAndAWalkerGoesRoundIt()
    {
        var agent = Agent(new(-8, 0, 0));
        agent.SetDestination(new(8, 0, 0));
        var obstacle = Stage.Scene.Point("table").Attach(new NavigationObstacle(_mesh, new(3, 3)));
        // The mesh goes on being walkable for the bake time after the obstacle appears, and the
        // agent sets out in the meantime.
        Assert.InRange(_host.RunUntil(() => !_mesh.IsWalkable(Vector3.Zero)), NavigationMesh.BakeTime, NavigationMesh.BakeTime + 0.05f);

        _host.RunUntil(() => agent.Object.Position.X > 0);
        // The table reaches 1.5 from the centre, and the agent's radius comes on top: it passes at
        // 1.75 or a little more, not in a wide detour.
        Assert.InRange(MathF.Abs(agent.Object.Position.Z), 1.5f + Radius - 0.01f, 2);
        obstacle.Enabled = false;
        _host.RunUntil(() => _mesh.IsWalkable(Vector3.Zero) && agent.Object.Position.X == 8);
    }

    [Fact]
    public void AgentsWhoMeetHeadOnPassEachOther()
    {
        var (east, west) = (Agent(new(-4, 0, 0)), Agent(new(4, 0, 0)));
        east.SetDestination(new(4, 0, 0));
        west.SetDestination(new(-4, 0, 0));
        _host.RunUntil(() => east.Object.Position.X >= west.Object.Position.X);
        // At least two radii apart, so they don't overlap, and at most 1.3, so neither strays far
        // from its line.
        Assert.InRange(Vector3.Distance(east.Object.Position, west.Object.Position), 0.5f, 1.3f);
        _host.RunUntil(() => east.Object.Position == new Vector3(4, 0, 0) && west.Object.Position == new Vector3(-4, 0, 0));
    }

    [Fact]
    public void ASplineIsTravelledAtAnEvenPaceRoundItsCornersAndWrapsPastItsEnd()
    {
        var spline = new Spline([new(0, 0, 0), new(10, 0, 0), new(10, 0, 2), new(0, 0, 2)], rounding: 3);
        for (float distance = 0; distance < spline.Length - 0.1f; distance += 0.1f)
        {
            var step = spline.PointAt(distance + 0.1f) - spline.PointAt(distance);
            Assert.Equal(0.1f, step.Length(), 0.002f);
            // The rotation is read halfway along the step and may differ from the step's heading
            // by 5 degrees, as the path bends within it.
            Assert.InRange(Space.Turn(Space.YawOf(step), Space.Angles(spline.RotationAt(distance + 0.05f)).Y), -5, 5);
        }

        Assert.Equal(new(0, 0, 2), spline.PointAt(spline.Length));
        // The path is open and ends at (0, 0, 2), so one unit past the end is one unit from the
        // start, at x = 1.
        Assert.Equal(1, spline.PointAt(spline.Length + 1).X, 0.001f);
    }

    /// <summary>
    /// The mesh works in two dimensions: a point's Y there is the world's Z.
    /// </summary>
    private static Vector3 Lift(Vector2 point) => new(point.X, 0, point.Y);

    private NavigationAgent Agent(Vector3 at) => Stage.Scene.Point("walker", at).Attach(new NavigationAgent(_mesh) { Speed = 3 });

    private List<Vector2> Path(Vector3 start, Vector3 goal)
    {
        var corners = new List<Vector2>();
        _mesh.FindPath(start, goal, corners);
        return corners;
    }
}
