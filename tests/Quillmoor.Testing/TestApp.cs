namespace Quillmoor.Testing;

public sealed class TestApp;
