namespace Quillmoor.Game.Services;

public sealed partial class DrelmController
{
    public bool isInit;

    public enum DrelmFunnelFTUE
    {
        boostrap_start = 1,
        boostrap_end = 2,
        splash_start = 3,
        splash_end = 4,
        loading_start = 5,
        loading_end = 6,
        first_move = 7,
        first_move_done = 8,
        receive_customer = 9,
        receive_customer_done = 10,
        go_sleep = 11,
        go_sleep_done = 12,
        clean_state_start = 13,
        clean_1_start = 14,
        clean_1_done = 15,
        clean_2_start = 16,
        clean_2_done = 17,
        clean_3_start = 18,
        clean_3_done = 19,
        unlock_rm_0_2_1_spawn = 20,
        unlock_rm_0_2_1_done = 21,
        unlock_rm_0_3_1_spawn = 22,
        unlock_rm_0_3_1_done = 23,
        unlock_cleaner_spawn = 24,
        unlock_cleaner_done = 25,
    }

    public void LogFtueFunnel(DrelmFunnelFTUE funnel) { }

    protected override void OnStart() => this.DelayInvoke(() => isInit = true, 5.5f);
}
