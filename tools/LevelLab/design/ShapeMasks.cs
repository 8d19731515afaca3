/*
 * Holds the drawings that ShapeLibrary.Build searches by name before it tries the turned shapes,
 * taking the first match. The chosen entry's Build turns every mark into a slot, placed by column
 * and line and layered by the entry's DefaultDepth unless the plan line gives its own depth rule.
 * TableArea.Fit then centres the slots and draws them closer if they reach too far, so only the
 * distances between marks matter, not where the drawing starts. Plan lines refer to these entries
 * by Name, so renaming one makes the lines that use it fail with an unknown shape error.
 */
namespace Birchwick.Lab.Design;

/// <summary>The shapes drawn as text (see <see cref="MaskShape"/>). Each fits the table area at its own steps.</summary>
public static class ShapeMasks
{
    /// <summary>
    /// The closing quotes set the left edge: the indentation before them is stripped from each
    /// line, and spaces beyond it count as columns. Side by side cards are two columns apart, so
    /// shifting a line by one space moves it half a card step. In pyramid5 the top card stands in
    /// column 4, at x = 4 × 90 = 360, midway over a bottom row running from 0 to 720; under "down"
    /// it gets layer 1 and the bottom row layer 5. Digits count only under "drawn", as in house and
    /// tree; the diamonds default to "out", which ignores them. Under "drawn" a '#' gets layer 1.
    /// </summary>
    public static readonly MaskShape[] All =
    [
        new() { Name = "peaks3", StepX = 72, StepY = 120, Mask = """
               #     #     #
              # #   # #   # #
             # # # # # # # # #
            # # # # # # # # # #
            """ },
        new() { Name = "peaks2", StepX = 72, StepY = 120, Mask = """
               #       #
              # #     # #
             # # #   # # #
            # # # # # # # #
            """ },
        new() { Name = "peaks4", StepX = 72, StepY = 120, Mask = """
              #   #   #   #
             # # # # # # # #
            # # # # # # # # #
            """ },
        new() { Name = "peaks3deep", StepX = 55, StepY = 100, Mask = """
                #       #       #
               # #     # #     # #
              # # #   # # #   # # #
             # # # # # # # # # # # #
            # # # # # # # # # # # # #
            """ },
        new() { Name = "pyramid5", StepX = 90, StepY = 110, Mask = """
                #
               # #
              # # #
             # # # #
            # # # # #
            """ },
        new() { Name = "pyramid6", StepX = 80, StepY = 90, Mask = """
                 #
                # #
               # # #
              # # # #
             # # # # #
            # # # # # #
            """ },
        new() { Name = "pyramid7", StepX = 75, StepY = 75, Mask = """
                  #
                 # #
                # # #
               # # # #
              # # # # #
             # # # # # #
            # # # # # # #
            """ },
        new() { Name = "diamond4", StepX = 80, StepY = 72, DefaultDepth = "out", Mask = """
               4
              3 3
             2 2 2
            1 1 1 1
             2 2 2
              3 3
               4
            """ },
        new() { Name = "diamond5", StepX = 70, StepY = 58, DefaultDepth = "out", Mask = """
                5
               4 4
              3 3 3
             2 2 2 2
            1 1 1 1 1
             2 2 2 2
              3 3 3
               4 4
                5
            """ },
        new() { Name = "towers5", StepX = 100, StepY = 55, Mask = """
            # # # # #
            # # # # #
            # # # # #
            # # # # #
            """ },
        new() { Name = "towers7", StepX = 100, StepY = 55, Mask = """
            # # # # # # #
            # # # # # # #
            # # # # # # #
            # # # # # # #
            """ },
        new() { Name = "towers6tall", StepX = 110, StepY = 52, Mask = """
            # # # # # #
            # # # # # #
            # # # # # #
            # # # # # #
            # # # # # #
            """ },
        new() { Name = "heart", StepX = 72, StepY = 76, DefaultDepth = "out", Mask = """
             # #   # #
            # # # # # #
             # # # # #
              # # # #
               # # #
                # #
                 #
            """ },
        new() { Name = "house", StepX = 80, StepY = 76, DefaultDepth = "drawn", Mask = """
                5
               4 4
              3 3 3
             2 2 2 2
            1 1 1 1 1
            2 2   2 2
            3 3   3 3
            """ },
        new() { Name = "tree", StepX = 72, StepY = 46, DefaultDepth = "drawn", Mask = """
                 6
                5 5
               4 4 4
                5 5
               4 4 4
              3 3 3 3
               4 4 4
              3 3 3 3
             2 2 2 2 2
                 3
                 4
            """ },
        new() { Name = "butterfly", StepX = 72, StepY = 90, DefaultDepth = "in", Mask = """
            # #         # #
             # # #   # # #
            # # # # # # # #
             # # #   # # #
            # #         # #
            """ },
        new() { Name = "crown", StepX = 72, StepY = 100, Mask = """
            #     #     #
             #   # #   #
            # # # # # # #
             # # # # # #
            # # # # # # #
            """ },
        new() { Name = "boat", StepX = 72, StepY = 90, Mask = """
                  #
                 # #
                # # #
            # # # # # # # # #
             # # # # # # # #
              # # # # # # #
            """ },
        new() { Name = "castle", StepX = 80, StepY = 80, Mask = """
            #   #   #   #
            # # # # # # #
            # # # # # # #
            # #       # #
            """ },
        new() { Name = "wall", StepX = 72, StepY = 110, DefaultDepth = "in", Mask = """
            # # # # # # # # # #
             # # # # # # # # #
            # # # # # # # # # #
            """ },
    ];
}
