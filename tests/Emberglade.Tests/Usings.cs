global using Emberglade.Tests.Fixtures;
global using Xunit;
