/*
 * Records CameraManager's chosen view; under a manager, CameraTopDown zooms only in Block.
 */
namespace DoughRun.Interface.CoreLoop;

public enum CameraType { Block = 0, City = 1 }
