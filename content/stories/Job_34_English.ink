# contact: diane
Deputy mayor. You do whatever the mayor doesn't fancy. Today he has a cold, so: eleven ribbons.
Big scissors are in the car. Don't run with them, it polls badly.
* Done. That was twelve, though.
- The twelfth was the finish line of the school fun run.
* Did I at least win?
  Under-nines champion. Give the medal back, keep the juice.
* I'll go back and hold the ends together.
  Two hundred children each got to break the tape. Best photo we've ever had.
- Tomorrow, 8:00, you open a door. It's automatic. Look involved.
-> END
