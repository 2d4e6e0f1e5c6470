using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

public partial class DropItem
{
    /// <summary>One pickup's step on a worker: a plain value copied in and out every frame.</summary>
    public struct Data
    {
        /// <summary>Speed of the outward jump, in units per scaled second.</summary>
        public const float JumpOutSpeed = 15f;

        /// <summary>Speed of the flight to the hero, in units per scaled second.</summary>
        public const float FlySpeed = 80f;

        /// <summary>A chest is picked only this close (its own trigger and the hero's pick sphere start it too).</summary>
        public const float ChestPickRange = 0.2f;

        /// <summary>Horizontal distance at which a jump ends or a flight arrives.</summary>
        public const float ArriveDistance = 0.1f;

        public bool pickedUp;
        public bool movedOut;
        public Vector3 position;
        public Vector3 playerPosition;
        public Vector3 posOut;
        public float deltaTime;
        public bool reachPlayerPosition;
        public float magnetRange;
        public DropItemType type;

        /// <summary>Picks when in range (without moving that step), else jumps out, else flies in and marks arrival.</summary>
        public void Tick()
        {
            if (!pickedUp)
            {
                var range = type == DropItemType.Chest ? ChestPickRange : magnetRange;
                pickedUp = HorizontalDistance(playerPosition, position) <= range;
                return;
            }
            if (!movedOut)
            {
                position = Vectors.MoveTowards(position, posOut, JumpOutSpeed * deltaTime);
                if (HorizontalDistance(position, posOut) <= ArriveDistance) movedOut = true;
                return;
            }
            position = Vectors.MoveTowards(position, playerPosition, FlySpeed * deltaTime);
            if (HorizontalDistance(position, playerPosition) <= ArriveDistance) reachPlayerPosition = true;
        }

        private static float HorizontalDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
    }
}
