#!/bin/sh
# RMS and peak (dBFS, both channels mixed) of every 2 s window of a recording, from START to END seconds.
#   bench/audio/levels.sh FILE.wav START END
f=$1; t=$2; end=$3
while [ "$(echo "$t + 2 <= $end" | bc)" = 1 ]; do
  sox "$f" -n remix 1,2 trim "$t" 2 stats 2>&1 |
    awk -v t="$t" '/RMS lev dB/{r=$4} /Pk lev dB/{p=$4} END{printf "%5.1f s  rms %6.1f  peak %6.1f\n", t, r, p}'
  t=$(echo "$t + 2" | bc)
done
