/*
 * Runs the play command and returns its result as exit code.
 */
using Spirehop.Desktop;

return CommandRunner.Run(new PlayCommand(), args);
