/*
 * Decides whether Image.Draw passes on its SliceBorder or sends 0.
 */
namespace Birchwick.Engine;

public enum ImageType { Simple, Sliced }
