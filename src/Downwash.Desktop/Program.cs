/*
 * Plays the game at wall-clock speed, without a frame callback, until quit; the host's exit code
 * becomes the process's.
 */
using Downwash.Desktop;

return DesktopGame.Run();
