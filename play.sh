#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it. ./play.sh --help lists the options.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

require_dotnet
install_packages "${game_packages[@]}" "${sound_packages[@]}"
echo "Building Quillmoor..." >&2
build src/Quillmoor.Desktop Release
exec dotnet "$root/artifacts/bin/Quillmoor.Desktop/release/Quillmoor.Desktop.dll" "$@"
