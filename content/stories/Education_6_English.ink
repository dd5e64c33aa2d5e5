# contact: christine
Christine here. I mark the Finance Diploma. Your fee arrived, and it was one cent over.
* Keep it.
  Keep it as what? A gift? A loan? Deferred income? You see why this takes twelve months.
* I would like it back, with interest.
  I had to take my glasses off for a moment. Nobody has ever said that on the first day.
- The syllabus is simple. There is a left column and a right column. They must agree.
* And if they don't?
- Then nobody goes home. There is a man in Room 6 who enrolled before the new carpets.
He is out by one cent.
Oh.
He has gone home. He asks you to accept this, and his cushion. You may need it. # money: 150
-> END
