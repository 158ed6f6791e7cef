using Blabbit.Desktop;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>The game's real window, for a scripted player.</summary>
internal sealed class PilotWindow(Quality? quality = null)
    : GameWindow("Blabbit workbench", (540, 900), quality),
        IResizableDisplay;
