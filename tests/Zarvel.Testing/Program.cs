using Zarvel.Testing;

// The other side of Fresh.Run: this process runs one body of a test and reports back.
return FreshProcess.Serve(args[0]);
