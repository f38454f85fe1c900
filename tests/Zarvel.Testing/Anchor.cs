namespace Zarvel.Testing;

// Keeps the namespace importable while it holds nothing else.
file static class Anchor;
