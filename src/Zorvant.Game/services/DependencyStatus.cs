/*
 * Result of the analytics prerequisite check; CheckDependencies logs all but Available as errors.
 */
namespace Zorvant.Game;

/// <summary>
/// Available is zero, so an unset value reads as success.
/// </summary>
public enum DependencyStatus { Available, UnavailableDisabled, UnavailableInvalid, UnavailableMissing, UnavailableOther }
