/*
 * Passes the arguments and the script runner to the parser, returning its result as the exit code.
 */
using Pilamo.Pilot;

return PilotOptions.Parse(args, ScriptRunner.Run);
