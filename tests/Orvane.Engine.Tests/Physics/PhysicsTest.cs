namespace Orvane.Engine.Tests;

/// <summary>Shapes and a contact recorder for the physics tests, which run at the game's step.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float FixedStep = 0.04f;
    protected const float TowerRadius = 5f;

    protected PhysicsTest() => Time.FixedStep = FixedStep;

    protected static T Place<T>(T collider, Vector3 position, int layer = 0)
        where T : Collider
    {
        var owner = new SceneObject(typeof(T).Name) { Layer = layer };
        owner.Transform.Position = position;
        return owner.Add(collider);
    }

    /// <summary>A point on the ring that <see cref="Arc"/> is a part of.</summary>
    protected static Vector3 OnRing(float degrees, float height) =>
        Quaternion.Euler(0, degrees, 0) * new Vector3(0, height, TowerRadius);

    /// <summary>Unit-high blocks joined along the ring from angle 0, with the pivot on its axis.</summary>
    protected static Mesh Arc(int blocks, float width = 1f)
    {
        const float BlockAngle = 12f;
        int[] box = [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 2, 6, 7, 2, 7, 3, 0, 1, 5, 0, 5, 4];
        var corners = Enumerable.Range(0, blocks * 8).Select(i =>
            Quaternion.Euler(0, (i / 8 + (i & 1)) * BlockAngle, 0) * new Vector3(0, (i >> 1) & 1, TowerRadius + width * (((i >> 2) & 1) - 0.5f)));
        return new Mesh
        {
            Vertices = corners.ToArray(),
            Triangles = Enumerable.Range(0, blocks).SelectMany(block => box.Select(corner => block * 8 + corner)).ToArray(),
        };
    }

    // A hair over the step, so that rounding never leaves a frame without one.
    protected void StepPhysics(int steps = 1) => Step(steps, FixedStep + 1e-6);

    protected sealed class Recorder : Component
    {
        private readonly List<string> heard = [];

        public Action<Collider>? Entered { get; set; }

        public string Take()
        {
            var text = string.Join(' ', heard);
            heard.Clear();
            return text;
        }

        protected override void OnTriggerEnter(Collider other)
        {
            heard.Add("enter");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerStay(Collider other) => heard.Add("stay");

        protected override void OnTriggerExit(Collider other) => heard.Add("exit");

        protected override void OnCollisionEnter(Collider other) => heard.Add("hit");

        protected override void OnCollisionExit(Collider other) => heard.Add("part");
    }
}
