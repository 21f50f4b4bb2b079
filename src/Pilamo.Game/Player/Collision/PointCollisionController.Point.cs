namespace Pilamo;

public sealed partial class PointCollisionController
{
    /// <summary>The game's code for a limb.</summary>
    public enum IKGoal
    {
        disabled,
        LeftFoot,
        LeftHand,
        RightFoot,
        RightHand,
    }

    /// <summary>Translates between the game's limb codes and the animator's. What is no other limb is the right hand.</summary>
    public static class IKConverter
    {
        public static IKGoal toIkGoal(Limb limb) => limb switch
        {
            Limb.LeftFoot => IKGoal.LeftFoot,
            Limb.LeftHand => IKGoal.LeftHand,
            Limb.RightFoot => IKGoal.RightFoot,
            _ => IKGoal.RightHand,
        };

        public static Limb toAvatarIkGoal(IKGoal goal) => goal switch
        {
            IKGoal.LeftFoot => Limb.LeftFoot,
            IKGoal.LeftHand => Limb.LeftHand,
            IKGoal.RightFoot => Limb.RightFoot,
            _ => Limb.RightHand,
        };

        public static HumanBone toBodyBone(IKGoal goal) => toAvatarIkGoal(goal).End;

        public static IKGoal stringToIKGoal(string code) => code switch
        {
            "LF" => IKGoal.LeftFoot,
            "LH" => IKGoal.LeftHand,
            "RF" => IKGoal.RightFoot,
            _ => IKGoal.RightHand,
        };
    }

    /// <summary>One point of the body, and what the last pass found out about it.</summary>
    public sealed class Point
    {
        public Transform point = null!;
        public bool basic;
        public bool root;
        public bool foot;
        public bool hand;
        public IKGoal ik;

        /// <summary>Being pushed against a wall behind kills only above this speed.</summary>
        public float dieLimit;

        public Vector3 positionBeforeIk;
        public Vector3 lastMove;
        public Vector3 lastPosition;
        public float lastMagnitude;
        public float speed;
        public CollisionResolver.CorrectedData lastData = new();

        /// <summary>Height above the landed top of its column.</summary>
        public float vTerrainDistance;

        public bool stayOnThisPoint;
        public bool shoudStayOnThisPoint;

        /// <summary>The body of the ragdoll that carries the point.</summary>
        public RigidBody? nearRigidbody;

        internal float PushDown => lastData.originalPosition.Y - lastData.correctedPosition.Y;

        public void FindNearRigidbody()
        {
            for (var at = point; at is not null && at.Get<PointCollisionController>() is null && nearRigidbody is null; at = at.Parent)
                nearRigidbody = at.Get<RigidBody>();
        }

        public override string ToString() => point is null ? "SELECT tranform as point!" : $"{point.Name} : {vTerrainDistance}";

        internal void MeasureMove()
        {
            if (Time.Delta <= 0) return;
            lastMove = point.Position - lastPosition;
            lastMagnitude = lastMove.Length();
            speed = lastMagnitude / Time.Delta;
            lastPosition = point.Position;
        }

        internal void Forget()
        {
            lastData = new();
            lastPosition = point.Position;
            vTerrainDistance = 0;
        }
    }
}
