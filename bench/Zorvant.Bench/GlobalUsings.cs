// This project's own namespaces (namespaces follow the folders); those of the engine and the game come
// from their Namespaces.props.

global using Zorvant.Bench;
