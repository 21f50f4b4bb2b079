/*
 * Turns the text of a "match" event into the record that Matcher searches with. Parse splits the
 * text at semicolons, reads the four required fields, and hands each further field to TakeFlag,
 * which writes into the same record. A failed check goes through Refuse, which logs the reason and
 * gives null.
 */
namespace Pilamo;

public partial class Matcher
{
    /// <summary>The text of a "match" event: target;seconds;terrain pattern;distance, and then any flags.</summary>
    public sealed class MatchData
    {
        private const int RequiredFields = 4;

        public BodyTarget target;
        public float time;
        public TerrainCondition[]? terrain;

        /// <summary>Columns from the near edge of the pattern's first column.</summary>
        public float alignPosition;

        /// <summary>The pattern's rows count from the runner's floor.</summary>
        public bool forceHeight;

        public Vector3 weightMask = Vector3.One;
        public float offset;
        public bool invertPriority;
        public int maxTestDistance;

        /// <summary>Logs what is wrong with a faulty text, and returns none for it.</summary>
        public static MatchData? Parse(string values, int defaultDistance)
        {
            var fields = values.Split(';');
            if (fields.Length < RequiredFields) return Refuse("Wrong number of args. Format: [target];[duration];[terrain];[distance](;[flags]|optional)");
            if (TargetOf(fields[0]) is not { } target) return Refuse("1st arg must be one of these: LF,RF,LH,RH,ROOT");

            // The default distance goes in before the flags are read, so that "distance=8" can
            // replace it.
            var data = new MatchData { target = target, terrain = TerrainMatcher.parseTerrain(fields[2]), maxTestDistance = defaultDistance };
            // The checks run from left to right and stop at the first failure. With exactly four
            // fields there are no flags to test, and All passes.
            var isSound = float.TryParse(fields[1], out data.time) && float.TryParse(fields[3], out data.alignPosition) && fields.Skip(RequiredFields).All(data.TakeFlag);
            return isSound ? data : Refuse($"A field of \"{values}\" is not a number.");
        }

        private static MatchData? Refuse(string why)
        {
            OLogger.LogError($"<b>MATCHER:</b> {why}");
            return null;
        }

        private static BodyTarget? TargetOf(string code) => code switch
        {
            "ROOT" => BodyTarget.Root,
            "LF" or "RF" or "LH" or "RH" => (BodyTarget)PointCollisionController.IKConverter.toAvatarIkGoal(PointCollisionController.IKConverter.stringToIKGoal(code)),
            _ => null,
        };

        /// <summary>
        /// Returns false only when a flag's number can't be read; an unknown flag is passed over.
        /// VERT and HOR each replace the whole mask, so the later one wins.
        /// </summary>
        private bool TakeFlag(string flag)
        {
            if (flag == "VERT") weightMask = Vector3.UnitY;
            else if (flag == "HOR") weightMask = new Vector3(1, 0, 1);
            else if (flag.Contains("of=")) return float.TryParse(flag.Split('=')[1], out offset);
            else if (flag.Contains("distance=")) return int.TryParse(flag.Split('=')[1], out maxTestDistance);
            else if (flag.Contains("FH")) forceHeight = true;
            else if (flag.Contains("INVERT")) invertPriority = true;
            return true;
        }
    }
}
