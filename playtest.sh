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
[[ ! ${arguments[0]:-} =~ ^(smoke|bench)$ ]] || install_packages "${smoke_packages[@]}"
build tools/Quillmoor.Playtest $configuration
exec dotnet "$root/artifacts/bin/Quillmoor.Playtest/$folder/Quillmoor.Playtest.dll" "${arguments[@]}"
