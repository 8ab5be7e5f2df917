using System.Runtime.CompilerServices;

namespace Lapmoor.Tests;

static class CanvasChecks
{
    /// <summary>Every placing of the canvas in the tests is compared with one made anew, so that a change that goes unmarked fails.</summary>
    [ModuleInitializer]
    internal static void CheckEveryPlacing() => Lapmoor.Engine.Canvas.ChecksPlacing = true;
}
