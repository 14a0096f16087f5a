/*
 * Declares a sealed class, so no type can derive from it.
 */
namespace Quillmoor.Engine;

public sealed class App;
