/*
 * Takes its GL request, size and flags from the same WindowSetup class in the desktop project, and
 * writes stamps once the window is shown and once its first frame is swapped. It exits with 1 if
 * video, window or context is unavailable.
 */
using System.Numerics;
using Nebulynx.Desktop;
using SDL;
using static SDL.SDL3;

// Opens a window as the game does, paints it once, tells when, and waits to be closed.
LaunchStamps.Enter();
LaunchStamps.TurnOn();
unsafe
{
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        return Fail("there is no display");
    // SDL reads GL attributes when a window is created, so the request comes first.
    WindowSetup.RequestGl();
    var size = WindowSetup.SizeThatFitsMonitor(new(1080, 1920));
    var window = SDL_CreateWindow(
        "Empty",
        (int)MathF.Round(size.X),
        (int)MathF.Round(size.Y),
        WindowSetup.Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL
    );
    // A missing window leaves the context null too, so one check covers both failures.
    var context = window is null ? null : SDL_GL_CreateContext(window);
    if (context is null)
        return Fail("no OpenGL window can be opened");
    SDL_GL_SetSwapInterval(1);
    SDL_ShowWindow(window);
    LaunchStamps.Say("window");

    const uint ColorBuffer = 0x4000;
    // The two GL functions are looked up by name once a context exists, as their addresses may
    // depend on it.
    var clearColor = (delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress(
        "glClearColor"
    );
    var clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
    clearColor(0.1f, 0.07f, 0.27f, 1);
    clear(ColorBuffer);
    SDL_GL_SwapWindow(window);
    LaunchStamps.Say(LaunchStamps.FirstFrame);

    SDL_Event happened;
    // Blocks without using the processor; an error from SDL also ends the loop.
    while (SDL_WaitEvent(&happened) && happened.Type != SDL_EventType.SDL_EVENT_QUIT) { }
    SDL_GL_DestroyContext(context);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}

static int Fail(string reason)
{
    Console.Error.WriteLine($"The empty window cannot open: {reason} ({SDL_GetError()}).");
    return 1;
}
