/*
 * Checks ray and sphere casts against terrain, simple colliders and static shapes, with expected
 * distances worked out from the geometry. PhysicsYard supplies the scene and the helpers that
 * build the ground and blocks.
 */
namespace Downwash.Tests;

public class CastTests : PhysicsYard
{
    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers()
    {
        var terrain = Terrain((_, _) => 0);
        var water = Block(new Vector3(0, 1, 0), new Vector3(10_000, 2, 10_000), isTrigger: true);
        water.Owner.Layer = 4;
        var ball = Scene.Spawn(new SceneObject("Ball") { Layer = 5, LocalScale = new Vector3(2) }).Add(new SphereCollider());
        ball.Owner.Position = new Vector3(0, 5, 0);
        var from = new Vector3(0, 10, 0);

        // From height 10 the surfaces lie at 6 for the ball, 2 for the water and 0 for the
        // terrain. The direction is three units long, yet the distance is still 4.
        Expect(ball, 4, Physics.Raycast(from, Vector3.Down * 3, 300, out var hit));
        Expect(water, 8, Physics.Raycast(from, Vector3.Down, 300, out hit, Physics.Mask(0, 4)));
        Expect(terrain, 10,
            Physics.Raycast(from, Vector3.Down, float.PositiveInfinity, out hit, Physics.Mask(0, 4), hitTriggers: false));
        // A ray that starts inside the ball doesn't hit it and goes on to the water, from 5 down
        // to 2.
        Expect(water, 3, Physics.Raycast(ball.Owner.Position, Vector3.Down, 300, out hit));
        // A sphere's distance is measured to its centre, which stops at 6.5, half a unit above the
        // ball.
        Expect(ball, 3.5f, Physics.SphereCast(from, 0.5f, Vector3.Down, 300, out hit));
        Expect(terrain, 9.5f, Physics.SphereCast(from, 0.5f, Vector3.Down, 300, out hit, Physics.Mask(0)));
        Assert.False(Physics.Raycast(from, Vector3.Down, 3.9f, out _));
        ball.Owner.Active = false;
        Expect(water, 8, Physics.Raycast(from, Vector3.Down, 300, out hit));

        // Reads the shared variable hit, which the cast in the argument list has filled before
        // this body runs.
        void Expect(Collider collider, float distance, bool met)
        {
            Assert.True(met);
            Assert.Same(collider, hit.Collider);
            Assert.Equal(distance, hit.Distance, 0.01f);
            AssertNear(Vector3.Up, hit.Normal, 0.02f);
        }
    }

    [Fact]
    public void Slanting_rays_stop_on_rough_terrain_and_never_pass_under_it()
    {
        var ground = Terrain((x, z) => 6 * MathF.Sin(x * 0.4f) * MathF.Cos(z * 0.3f)).Field;
        for (var heading = 0; heading < 360; heading += 15)
        {
            var (from, direction) = (new Vector3(3, 20, -6), Quaternion.FromEuler(10, heading, 0) * Vector3.Forward);
            Assert.True(Physics.Raycast(from, direction, 300, out var hit));
            Assert.Equal(ground.HeightAt(hit.Point.X, hit.Point.Z), hit.Point.Y, 0.01f);
            // Walks the ray in steps of 0.05 up to just before the hit, to catch a ridge it might
            // have cut through.
            for (var along = 0f; along < hit.Distance - 0.05f; along += 0.05f)
            {
                var point = from + direction * along;
                Assert.True(point.Y > ground.HeightAt(point.X, point.Z) - 0.01f);
            }
        }
    }

    [Fact]
    public void A_sphere_passes_over_a_cliff_edge_and_stops_at_its_face()
    {
        const float Radius = 2, Top = 60;
        // The heights are sampled on a grid, so the step becomes a steep slope one cell wide, and
        // its middle is at half a cell.
        var ground = Terrain((x, _) => x > 0.01f ? Top : 0).Field;
        var face = ground.NormalAt(ground.CellSize / 2, 0);

        Assert.False(Physics.SphereCast(new Vector3(-20, Top + Radius + 0.5f, 0), Radius, Vector3.Right, 40, out _));
        Assert.True(Physics.SphereCast(new Vector3(-20, Top / 2, 0), Radius, Vector3.Right, 40, out var hit));
        // The centre would meet the slope after 20 plus half a cell. The face's normal points back
        // along X, so the last term is negative and stops the sphere earlier.
        Assert.Equal(20 + ground.CellSize / 2 + Radius / face.X, hit.Distance, 0.01f);
        AssertNear(face, hit.Normal, 0.01f);
    }

    [Fact]
    public void A_ray_hits_a_turned_deck_among_static_shapes()
    {
        var shapes = new StaticShapes();
        var ramp = Quaternion.FromEuler(-10, 90, 0);
        shapes.AddBox(new Vector3(0, 10, 0), new Vector3(8, 1, 100), ramp);
        shapes.AddHull(new(39, 0, -1), new(41, 0, -1), new(40, 0, 1), new(40, 2, 0));
        Scene.Spawn(new SceneObject("Bridge")).Add(new StaticShapesCollider { Shapes = shapes });

        Assert.True(Physics.Raycast(new Vector3(40, 50, 0), Vector3.Down, 100, out var hit));
        // The deck climbs 10 degrees towards positive X: 10 + 40 · tan 10° + 0.5 / cos 10° =
        // 17.56.
        Assert.Equal(17.56f, hit.Point.Y, 0.01f);
        AssertNear(ramp * Vector3.Up, hit.Normal, 1e-3f);
        Assert.True(Physics.Raycast(new Vector3(40, 10, 0), Vector3.Down, 100, out hit));
        Assert.Equal(2, hit.Point.Y, 0.01f);
        // The turned deck reaches only 4 units to each side along Z, so this ray passes it.
        Assert.False(Physics.Raycast(new Vector3(40, 50, 4.1f), Vector3.Down, 100, out _));
    }
}
