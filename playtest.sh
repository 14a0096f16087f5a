#!/usr/bin/env bash
# Drives the real game for its developers. ./playtest.sh --help lists the verbs.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

configuration=Release
folder=release
arguments=()
for argument in "$@"; do
  if [[ $argument == --debug ]]; then configuration=Debug folder=debug; else arguments+=("$argument"); fi
done

require_dotnet
install_packages "${game_packages[@]}" "${screenless_packages[@]}"
# These start the real program, which opens the sound device, and work its window by xdotool under a window manager.
[[ ! ${arguments[0]:-} =~ ^(smoke|bench|kill)$ ]] || install_packages "${sound_packages[@]}" "${smoke_packages[@]}"
build tools/Quillmoor.Playtest $configuration
exec dotnet "$root/artifacts/bin/Quillmoor.Playtest/$folder/Quillmoor.Playtest.dll" "${arguments[@]}"
