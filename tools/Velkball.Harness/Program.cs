/*
 * Passes the command-line arguments to HarnessCommand and returns its result as the exit code.
 */
using Velkball.Harness;

return HarnessCommand.Run(args);
