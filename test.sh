#!/usr/bin/env bash
# Runs every check and test: format, build, content, the tests, some of which open a real window, a playthrough of every
# level by the autopilot, then a few minutes of random input over the whole game.
set -euo pipefail
cd "$(dirname "$0")"

need_window_tools() {
  local missing=()
  command -v xdotool >/dev/null || missing+=(xdotool)
  if [ -z "${DISPLAY:-}" ]; then
    command -v Xvfb >/dev/null || missing+=(xvfb)
    [ -n "$(find /usr/lib -name 'libGLX_mesa.so*' -print -quit)" ] || missing+=(libgl1 libglx-mesa0 libgl1-mesa-dri)
  fi
  [ ${#missing[@]} -eq 0 ] && return

  if ! command -v apt-get >/dev/null; then
    echo "The window tests need these packages: ${missing[*]}" >&2
    exit 1
  fi
  local as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

with_display=()
if [ "$(uname)" = Linux ]; then
  need_window_tools
  [ -n "${DISPLAY:-}" ] || with_display=(tools/own-display)
fi

dotnet format whitespace --folder . --exclude artifacts --verify-no-changes
dotnet build -c Release --nologo -v quiet
artifacts/bin/CorvelleRun.Lab/release/CorvelleRun.Lab check
${with_display[@]+"${with_display[@]}"} artifacts/bin/CorvelleRun.Tests/release/CorvelleRun.Tests -noColor "$@"
${with_display[@]+"${with_display[@]}"} artifacts/bin/CorvelleRun.Lab/release/CorvelleRun.Lab play --all --seed 1 --all-seeing
artifacts/bin/CorvelleRun.Lab/release/CorvelleRun.Lab monkey --seed 3 --count 3 --minutes 5
